using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Tarrowind.Content;

/// <summary>Brings a work folder up to date with the sources, and then a program's content folder with that.</summary>
/// <param name="workFolder">Shared by all programs and configurations, so that each thing is built once.</param>
/// <param name="toolVersion">All is built again when this changes.</param>
internal sealed class ContentBuild(SourceFolder sources, string workFolder, string toolVersion)
{
    /// <summary>Each step lists its jobs, cheaply, for every build. Slow steps come first, so that they start first.</summary>
    private static readonly Func<SourceFolder, IEnumerable<Job>>[] Steps =
    [
        ArtStep.Jobs,
        SoundStep.Jobs,
        FontStep.Jobs,
        TableStep.Jobs,
        JsonStep.Jobs,
        LevelStep.Jobs,
    ];

    private readonly string built = Path.Combine(workFolder, "built");

    /// <summary>A hash of this tool's source code, which its project file works out.</summary>
    public static string ThisTool =>
        typeof(ContentBuild).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "SourceHash").Value!;

    /// <returns>The names of the jobs that had to be run.</returns>
    /// <exception cref="AggregateException">Holds a <see cref="ContentException"/> for each job that failed.</exception>
    public IReadOnlyCollection<string> Run(string destination)
    {
        Directory.CreateDirectory(built);
        using var turn = WaitForTurn();
        var jobs = Plan();
        var ledger = new Ledger(Path.Combine(workFolder, "ledger.txt"));
        var stale = jobs.Select(job => (Job: job, Fingerprint: Fingerprint(job)))
            .Where(work => !ledger.IsCurrent(work.Job.Name, work.Fingerprint, built))
            .ToList();

        if (stale.Count > 0)
            RunJobs(stale, ledger);

        Mirror.Update(built, destination, [.. jobs.SelectMany(job => ledger.Outputs(job.Name))]);
        return stale.ConvertAll(work => work.Job.Name);
    }

    private List<Job> Plan()
    {
        var jobs = new Dictionary<string, Job>();
        foreach (var job in Steps.SelectMany(step => step(sources)))
        {
            if (!jobs.TryAdd(job.Name, job))
                throw new ContentException(job.Sources[0], 1, $"{job.Name} is also made from {jobs[job.Name].Sources[0]}");
        }

        return [.. jobs.Values];
    }

    private void RunJobs(List<(Job Job, string Fingerprint)> stale, Ledger ledger)
    {
        // Forgotten first, so that a build which is cut short leaves no half-written file that counts as current.
        stale.ForEach(work => ledger.Forget(work.Job.Name));
        ledger.Save();

        var faults = new ConcurrentQueue<ContentException>();
        var oneAtATime = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work =>
        {
            try
            {
                ledger.Record(work.Job.Name, work.Fingerprint, [.. work.Job.Run().Select(Write)]);
            }
            catch (ContentException fault)
            {
                faults.Enqueue(fault);
            }
        });

        ledger.Save();
        if (!faults.IsEmpty)
            throw new AggregateException(faults);
    }

    private string Write(BuiltFile file)
    {
        var path = Path.Combine(built, file.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file.Bytes);
        return file.Path;
    }

    private string Fingerprint(Job job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(toolVersion + job.CodeVersion));
        foreach (var source in job.Sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"\0{Path.GetRelativePath(sources.Root, source)}\0"));
            hash.AppendData(File.ReadAllBytes(source));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>Projects are built side by side; the first does the work and the others find it done.</summary>
    private FileStream WaitForTurn()
    {
        for (var deadline = DateTime.UtcNow.AddMinutes(10); ; Thread.Sleep(50))
        {
            try
            {
                return new FileStream(Path.Combine(workFolder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
            }
        }
    }
}
