/*
 * Guards the documents named in the test data against links to files that do not exist under the
 * repository's root.
 */
using System.Text.RegularExpressions;

namespace Velkarin.Tests;

public sealed partial class DocumentLinkTests
{
    [Theory]
    [InlineData("README.md")]
    [InlineData("ARCHITECTURE.md")]
    public void EveryLinkWithinTheRepositoryFindsItsFile(string document)
    {
        string text = File.ReadAllText(Path.Combine(SourceLiterals.Root, document));
        var missing = RelativeLink()
            .Matches(text)
            .Select(link => link.Groups["path"].Value)
            .Where(path => !File.Exists(Path.Combine(SourceLiterals.Root, path)))
            .ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Web, mail and same-page links are passed over, and a fragment is cut off:
    /// `](docs/a.md#part)` yields `docs/a.md`.
    /// </summary>
    [GeneratedRegex(@"\]\((?!https?:|mailto:|#)(?<path>[^)#\s]+)")]
    private static partial Regex RelativeLink();
}
