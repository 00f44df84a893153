using Velkarin.Playtest;

namespace Velkarin.Tests;

/// <summary>A test that plays the whole game through a driver of its own, which goes when the test ends.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly Driver game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
