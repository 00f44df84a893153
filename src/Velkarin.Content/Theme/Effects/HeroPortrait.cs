namespace Velkarin.Content.Theme;

/// <summary>Shows a hero's own picture on a card whose script only sets the pilot's.</summary>
public sealed class HeroPortrait : Component
{
    public Func<HeroBasicInfo?> Hero = null!;
    public string IconName = "icon";

    HeroBasicInfo? shown;

    protected override void OnLateUpdate()
    {
        if (Hero() is { } hero && hero != shown)
            Get<Image>()!.Sprite = Util.getHeroSprite(shown = hero, IconName);
    }
}
