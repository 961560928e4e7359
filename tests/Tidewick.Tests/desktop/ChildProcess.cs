using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tidewick.Tests;

/// <summary>A program that a test starts, with its output kept. Disposing it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, as the machine may be busy with all the other tests.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new(), errors = new();

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(Dictionary<string, string?> environment, string program, params object[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        Collect(process.StandardOutput, output);
        Collect(process.StandardError, errors);
    }

    public int Id => process.Id;
    public string Output => string.Join('\n', output);
    public string Errors => string.Join('\n', errors);

    List<Thread> Readers { get; } = [];

    /// <summary>Waits for something that this program is to bring about; fails if it ends first or takes too long.</summary>
    public void WaitUntil(string what, Func<bool> hasHappened)
    {
        var waited = Stopwatch.StartNew();
        while (!hasHappened())
        {
            Assert.False(process.HasExited || waited.Elapsed > Patience, $"Waited in vain until {what}.\n{Errors}");
            Thread.Sleep(50);
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.\n{Errors}");
        foreach (var reader in Readers) reader.Join(Patience);
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // On a thread of its own, as the pool may be taken up by other tests.
    void Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line) lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        Readers.Add(reader);
    }
}
