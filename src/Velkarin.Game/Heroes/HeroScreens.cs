using System.Globalization;

namespace Velkarin.Game.Heroes;

/// <summary>What the screens that deal with heroes all do; import it with <c>using static</c>.</summary>
static class HeroScreens
{
    public const float ShortSpinner = .2f;

    public static SaveGame Save => App.getSaveGame();
    public static TutorialManager Lessons => App.getTutorialManager();
    public static GameConfig.Runes RuneRules => App.getGameConfigData().runes;

    /// <summary>The "tutorial" attribute of a request.</summary>
    public static int TutorialFlag => Lessons.isActive() ? 1 : 0;

    /// <summary>No message, request or shop lies over the screen.</summary>
    public static bool IsBackFree =>
        !App.isActiveModal()
        && App.getNetworkManager() is { } network
        && !network.isRequestActive()
        && !network.isShopActive();

    public static void Report(Analytics.paramGuiAction action, string? id) =>
        App.getAnalytics().Send_GuiInteraction(action, id);

    public static void Navigate(Analytics.paramScreen screen) => App.getAnalytics().Send_Navigation(screen, "");

    public static void Send(string key, EventAttributes attributes, string tag, float spinnerDelay) =>
        App.getNetworkManager().queryEvent(key, attributes, tag, spinnerDelay);

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A visible copy of a list's hidden template.</summary>
    public static T AddCopy<T>(this SceneObject list, SceneObject template)
        where T : Component
    {
        var copy = template.Copy(list);
        copy.SetActive(true);
        return copy.Get<T>()!;
    }

    /// <summary>
    /// The strip of the heroes' tiles: those in view at once, and the rest a few a frame. While a lesson runs it stands
    /// whole at once, for the tutorial's pointer and gate look for tiles among the strip's children.
    /// </summary>
    public static SpreadBuilder<string> HeroStrip(
        Dictionary<string, SavedHeroInfo> heroes,
        Func<string, SavedHeroInfo, SceneObject> build,
        Action? completed = null
    )
    {
        List<string> uids = [.. heroes.Keys];
        return new(
            uids,
            uid => build(uid, heroes[uid]),
            Lessons.isActive() ? uids.Count : SpreadBuilder<string>.StripInView,
            completed: completed
        );
    }

    /// <summary>Where a strip as wide as its canvas stands when a tile lies that many tile widths from the left edge.</summary>
    public static Vector2 OffsetShowing(this Box strip, Box tile, int tilesFromEdge)
    {
        var fromStart = tile.Object.LocalPosition.X - strip.Rect.Min.X;
        var leftmost = Canvas.Of(strip.Object)!.Box.Width - strip.Width;
        return new(Math.Min(Math.Max(tilesFromEdge * tile.Width - fromStart, leftmost), 0), 0);
    }

    /// <summary>Fades a hero's model out in a third of a second, and destroys it.</summary>
    public static IEnumerator<Wait> iFadeAway(this ActorScript actor)
    {
        actor.RemoveDeadFXs();
        var tint = actor.Tint;
        actor.SetShaderGroup(1);
        for (float t = 0; t <= 1; )
        {
            t += 3 * Time.DeltaTime;
            actor.SetMaterialsColor(Color.LerpUnclamped(tint, Color.Clear, t));
            yield return Wait.Frame;
        }
        actor.SetMaterialsColor(Color.Clear);
        actor.Object.Destroy();
    }

    /// <summary>Puffs a hero's model away where it stands; anything else simply goes a moment later.</summary>
    public static IEnumerator<Wait> iVanish(this SceneObject model, Action<SceneObject> puff)
    {
        if (model.Get<ActorScript>() is not { } actor)
        {
            model.Destroy(.2f);
            yield break;
        }
        puff(model);
        yield return Wait.For(actor.iFadeAway());
    }

    public static void CountTo(this HUDCoinCounter counter, int amount, bool showFX) =>
        counter.onCoinReceived(App.getNID(), amount - counter.value, showFX);
}
