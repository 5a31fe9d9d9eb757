using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vaultplay.Tools;

/// <summary>Checks maps side by side. A process holds one game, so each core gets a child that is sent its jobs.</summary>
public static class CheckWorkers
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>The children's side: answers each job on the input with a report on the output.</summary>
    public static void Serve(TextReader input, TextWriter output)
    {
        while (input.ReadLine() is { } line)
        {
            MapJob job = JsonSerializer.Deserialize<MapJob>(line, Json)!;
            output.WriteLine(JsonSerializer.Serialize(MapCheck.Run(job.ToTemplate(), job.Id, job.Seed, job.IsSample, job.PersonRaces), Json));
        }
    }

    /// <summary>Gives the reports in the order of the jobs, each as soon as it is its turn.</summary>
    /// <param name="command">The program and arguments of a child that calls <see cref="Serve"/>.</param>
    public static IEnumerable<(MapJob Job, MapReport Report)> Run(IReadOnlyList<MapJob> jobs, string[] command, int workers)
    {
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        BlockingCollection<MapReport>[] reports = [.. jobs.Select(_ => new BlockingCollection<MapReport>())];
        for (int worker = 0; worker < Math.Min(workers, jobs.Count); worker++)
        {
            new Thread(Work) { IsBackground = true }.Start();
        }

        return jobs.Select((job, index) => (job, reports[index].Take()));

        void Work()
        {
            while (!waiting.IsEmpty)
            {
                using Process child = Start(command);
                while (!child.HasExited && waiting.TryDequeue(out int index))
                {
                    reports[index].Add(Ask(child, jobs[index]));
                }

                child.StandardInput.BaseStream.Close();
            }
        }
    }

    private static Process Start(string[] command) => Process.Start(
        new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;

    private static MapReport Ask(Process child, MapJob job)
    {
        try
        {
            child.StandardInput.WriteLine(JsonSerializer.Serialize(job, Json));
            string answer = child.StandardOutput.ReadLine() ?? throw new EndOfStreamException();
            return JsonSerializer.Deserialize<MapReport>(answer, Json)!;
        }
        catch (IOException)
        {
            child.WaitForExit();
            return new MapReport { Failure = $"the game crashed with exit code {child.ExitCode}" };
        }
    }
}
