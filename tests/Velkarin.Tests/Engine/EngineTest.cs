/*
 * Gives each engine test a world of its own and clears it away afterwards. The property
 * initialisers run before the constructor's body, so the log is watched before `Restart` starts
 * the world.
 */
using Velkarin.Playtest;

namespace Velkarin.Tests.Engine;

/// <summary>A bare world with no content, in a data folder of its own. A logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Screen.Resize(1280, 720);
        Restart();
    }

    protected ResourceCatalog Catalog { get; } = new();
    protected DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("velkarin-test-").FullName);
    protected ScriptedDevice Machine { get; } = new();
    protected LogWatch Logged { get; } = new();

    public void Dispose()
    {
        World.Stop();
        Logged.Dispose();
        Directory.Delete(Data.Path, recursive: true);
        // Checked last, so that a logged fault fails the test only after its folder is gone.
        Assert.Empty(Logged.Faults);
    }

    /// <summary>
    /// Data and device are kept, so a test can see what outlasts a restart; the fixed seed repeats
    /// the random numbers.
    /// </summary>
    protected void Restart() =>
        World.Start(
            new()
            {
                Resources = Catalog,
                Data = Data,
                Device = Machine,
                Random = new(1),
            }
        );

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step();
    }
}
