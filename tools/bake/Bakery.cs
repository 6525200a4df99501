/*
 * Gathers the jobs of all steps, deletes baked files that none of them names, then runs the stale
 * ones in parallel. An exception from a job's own work becomes an entry in the returned queue, so
 * one bad source does not stop the rest. Planning must finish before anything is deleted, since
 * only the full list tells which files are left over.
 */
using System.Collections.Concurrent;

namespace Ductlander.Bake;

/// <summary>A job that went wrong, named by its first source.</summary>
public sealed record BakeFailure(string Source, string Message);

/// <summary>Brings the baked folder up to date with the least work.</summary>
public static class Bakery
{
    public static IReadOnlyCollection<BakeFailure> Bake(IEnumerable<IBakeStep> steps, BakeFolders folders)
    {
        var jobs = steps.SelectMany(step => step.Plan(folders)).ToList();
        RemoveLeftovers(folders.Baked, jobs);

        ConcurrentQueue<BakeFailure> failures = [];
        Parallel.ForEach(
            Partitioner.Create(jobs.Where(IsStale), EnumerablePartitionerOptions.NoBuffering),
            job =>
            {
                if (Run(job) is { } failure)
                    failures.Enqueue(failure);
            }
        );
        return failures;
    }

    private static void RemoveLeftovers(string bakedFolder, List<BakeJob> jobs)
    {
        // Except compares plain strings, so the outputs are brought to full paths, the form that
        // GetFiles gives for a full folder path.
        var wanted = jobs.SelectMany(job => job.Outputs).Select(Path.GetFullPath);
        Directory.CreateDirectory(bakedFolder);
        foreach (var file in Directory.GetFiles(bakedFolder, "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(file);
    }

    private static bool IsStale(BakeJob job)
    {
        // A missing file counts as written centuries ago.
        var changed = job.Sources.Append(typeof(Bakery).Assembly.Location).Max(File.GetLastWriteTimeUtc);
        // A tie counts as stale. The tool's own assembly is among the times compared, so
        // rebuilding the tool rebakes everything.
        return job.Outputs.Any(output => File.GetLastWriteTimeUtc(output) <= changed);
    }

    private static BakeFailure? Run(BakeJob job)
    {
        foreach (var output in job.Outputs)
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);

        try
        {
            job.Run();
            return null;
        }
        catch (Exception exception)
        {
            // Half-written files would pass for fresh ones next time.
            foreach (var output in job.Outputs)
                File.Delete(output);
            // A job without sources is named by its first output.
            return new BakeFailure(job.Sources.Concat(job.Outputs).First(), exception.GetBaseException().Message);
        }
    }
}
