using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Velkarin.Playtest;

/// <summary>
/// Another program that a run starts and listens to. Every read and wait has a time limit, and a program that outlives
/// its limit, or its owner, is ended with all it started, so that a child that hangs can never hold its parent.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly StringBuilder error = new();
    readonly ManualResetEventSlim outputEnded = new();
    readonly ManualResetEventSlim errorEnded = new();

    ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                lines.CompleteAdding();
                outputEnded.Set();
            }
            else
                lines.Add(line.Data);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                errorEnded.Set();
            else
                lock (error)
                    error.AppendLine(line.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static ChildProcess Start(ProcessStartInfo start) => new(start);

    public int ExitCode => process.ExitCode;

    /// <summary>What the program has written to its error output so far.</summary>
    public string Error
    {
        get
        {
            lock (error)
                return error.ToString();
        }
    }

    /// <summary>The next line of its output, or null once its output has ended.</summary>
    /// <exception cref="TimeoutException">No line came within the limit; the program has been ended.</exception>
    public string? ReadLine(TimeSpan limit)
    {
        if (lines.TryTake(out var line, limit))
            return line;
        if (lines.IsCompleted)
            return null;
        Kill();
        throw new TimeoutException($"{Name} wrote no line within {limit.TotalSeconds:0.#} s.");
    }

    /// <summary>
    /// Waits until the program has ended and closed its outputs. When it has not within the limit, it is ended, with
    /// all it started, and the answer is false.
    /// </summary>
    public bool WaitForExit(TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        bool ended =
            process.WaitForExit(limit)
            && outputEnded.Wait(Remaining(limit, watch))
            && errorEnded.Wait(Remaining(limit, watch));
        if (!ended)
            Kill();
        return ended;
    }

    /// <summary>The lines of its output that no <see cref="ReadLine"/> has taken.</summary>
    public List<string> UnreadLines() => [.. lines.ToArray()];

    /// <summary>Ends the program and all it started, and waits a little for it to go.</summary>
    public void Kill()
    {
        try
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(TimeSpan.FromSeconds(10));
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }
    }

    // The readers' events may still come after the program has gone, so what they fill is left to the collector.
    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    string Name => Path.GetFileName(process.StartInfo.FileName);

    static TimeSpan Remaining(TimeSpan limit, Stopwatch watch) =>
        limit - watch.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero;
}
