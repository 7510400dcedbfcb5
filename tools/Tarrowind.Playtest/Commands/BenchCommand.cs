/*
 * Measures the chosen figures one after another, in the table's order, and not through Batch, so
 * that they do not compete for the cores. Each is measured only when its line is about to be
 * printed. One that throws CannotMeasureException is skipped with a note and does not fail the
 * command, while any other exception ends it.
 */
using System.Globalization;

namespace Tarrowind.Playtest;

internal static class BenchCommand
{
    public static readonly Verb Verb = new("bench", "[--only PREFIX[,PREFIX...]]",
        "one \"name value\" line for each figure of speed and memory; the last six need a display", Run);

    // The reshuffle comes first, so that its code is as cold as it is for a player.
    private static readonly (string Name, Func<double> Measure)[] Figures =
    [
        ("reshuffle_worst_ms", HeadlessFigures.WorstReshuffleMilliseconds),
        ("idle_bytes_per_frame", HeadlessFigures.IdleBytesPerFrame),
        ("heap_growth", HeadlessFigures.HeapGrowth),
        ("sim_speed", HeadlessFigures.SimulationSpeed),
        ("frame_ratio", FrameFigure.Ratio),
        ("startup_ratio", ProgramFigures.StartupRatio),
        ("peak_rss_mb", ProgramFigures.PeakMegabytes),
        ("idle_cpu", ProgramFigures.IdleCpu),
        ("idle_cpu_maximised", ProgramFigures.IdleCpuMaximised),
        ("first_open_ratio", ProgramFigures.FirstOpenRatio),
    ];

    private static bool Run(CommandLine line)
    {
        var only = line.Option("--only") ?? "";
        line.End();

        // Without --only, every name matches. "heap,idle" picks heap_growth and the three idle
        // figures, still in the table's order.
        var prefixes = only.Split(',');
        var figures = Array.FindAll(Figures,
            figure => Array.Exists(prefixes, prefix => figure.Name.StartsWith(prefix, StringComparison.Ordinal)));
        if (figures.Length == 0)
            throw new UsageException($"No figure's name starts with \"{only}\".");
        foreach (var (name, measure) in figures)
        {
            try
            {
                // The invariant culture keeps the decimal point a dot for whatever reads the
                // lines. At most two decimals are shown: 3.14159 prints as 3.14 and 2 as 2.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {measure():0.##}"));
            }
            catch (CannotMeasureException lack)
            {
                // Goes to the error stream, so standard output holds nothing but figures.
                Console.Error.WriteLine($"Skipped {name}: {lack.Message}");
            }
        }

        return true;
    }
}
