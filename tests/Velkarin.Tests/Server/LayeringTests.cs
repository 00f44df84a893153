using System.Reflection;
using Velkarin.Game;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

/// <summary>The server and the shared rules are built without the client, so that neither can reach its state.</summary>
public class LayeringTests
{
    public static TheoryData<string, string[]> Layers =>
        new()
        {
            { typeof(GameServer).Assembly.GetName().Name!, ["Velkarin.Rules", "Velkarin.Engine"] },
            { typeof(Records).Assembly.GetName().Name!, ["Velkarin.Engine"] },
        };

    [Theory]
    [MemberData(nameof(Layers))]
    public void AProjectReferencesOnlyTheLayersBelowIt(string project, string[] allowed)
    {
        var assembly = Assembly.Load(project);
        var ours = assembly
            .GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Velkarin.", StringComparison.Ordinal));
        Assert.All(ours, name => Assert.Contains(name, allowed));
    }
}
