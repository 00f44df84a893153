namespace Velkarin.Game;

/// <summary>One load of a hero's model. Run <see cref="iLoadHero"/> to its end, then read the fields.</summary>
public sealed class HeroLoader(string? _heroKey)
{
    public Template? loadedAsset;
    public string? heroKey = _heroKey;
    public string? error;

    public static IEnumerator<Wait> iLoadHero(HeroLoader heroLoader, bool async)
    {
        heroLoader.error = null;
        if (heroLoader.heroKey is null)
            Log.Warning(heroLoader.error = "NULL hero loader");
        else if (!async)
            heroLoader.loadedAsset = Util.loadHeroSync(heroLoader.heroKey);
        else
        {
            var request = Util.loadHeroAsync(heroLoader.heroKey);
            yield return Wait.Until(() => request.IsDone);
            heroLoader.loadedAsset = request.Asset;
        }
    }
}
