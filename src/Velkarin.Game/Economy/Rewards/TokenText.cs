namespace Velkarin.Game.Economy;

static class TokenText
{
    /// <summary>A text about one hero's tokens, with the hero's name and colour filled in.</summary>
    public static string Of(string textKey, string heroKey)
    {
        var parts = heroKey.Split('.');
        return App.T(textKey)
            .Replace("{hero}", App.T(parts[0]))
            .Replace("{substance}", parts.Length > 1 ? App.T(TextKeys.Substance(parts[1])) : "");
    }
}
