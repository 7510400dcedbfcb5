/*
 * Lets a build skip jobs whose inputs have not changed since an earlier run. Loading fills a
 * dictionary from the text file; parallel jobs may then record into it, because it is concurrent.
 * Changes stay in memory until they are saved, so ContentBuild saves once after forgetting stale
 * jobs and again after running them.
 */
using System.Collections.Concurrent;

namespace Tarrowind.Content;

/// <summary>What each job last made, and from what. One line for each: name, fingerprint and outputs, between tabs.</summary>
internal sealed class Ledger
{
    private readonly string path;
    private readonly ConcurrentDictionary<string, (string Fingerprint, string[] Outputs)> jobs = [];

    public Ledger(string path)
    {
        this.path = path;
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            // A line with fewer than two fields is skipped, so its job counts as not yet built.
            if (line.Split('\t') is [var job, var fingerprint, .. var outputs])
                Record(job, fingerprint, outputs);
        }
    }

    public bool IsCurrent(string job, string fingerprint, string builtFolder) =>
        jobs.TryGetValue(job, out var last)
        && last.Fingerprint == fingerprint
        && last.Outputs.All(output => File.Exists(Path.Combine(builtFolder, output)));

    /// <summary>
    /// Throws for a job without a record, so ask once the job is known to be current or has run.
    /// </summary>
    public string[] Outputs(string job) => jobs[job].Outputs;

    public void Record(string job, string fingerprint, string[] outputs) => jobs[job] = (fingerprint, outputs);

    public void Forget(string job) => jobs.TryRemove(job, out _);

    public void Save()
    {
        var lines = jobs.Select(job => string.Join('\t', [job.Key, job.Value.Fingerprint, .. job.Value.Outputs]));
        // Written beside the ledger and then moved over it, so that a write cut short leaves the
        // old one whole.
        File.WriteAllLines(path + ".new", lines);
        File.Move(path + ".new", path, overwrite: true);
    }
}
