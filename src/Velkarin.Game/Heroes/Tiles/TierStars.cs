namespace Velkarin.Game.Heroes;

public static class TierStars
{
    /// <summary>Replaces every child of the container by one star for each tier.</summary>
    public static void Show(SceneObject container, int tier, Sprite? sprite)
    {
        // The old stars last until the end of the frame, and would be drawn beside the new ones.
        foreach (var old in container.Children)
            RuntimePopups.Discard(old);
        for (var i = 0; i < tier; i++)
        {
            var star = Util.InstancePrefab_CharacterStar();
            star.SetParent(container);
            if (sprite is not null)
                star.Get<Image>()!.Sprite = sprite;
        }
    }

    /// <summary>Adds shown copies of a screen's own star.</summary>
    public static void Copy(SceneObject star, SceneObject? container, int tier, Sprite? sprite = null)
    {
        for (var i = 0; i < tier; i++)
        {
            var copy = star.Copy(container);
            copy.SetActive(true);
            if (sprite is not null)
                copy.Get<Image>()!.Sprite = sprite;
        }
    }
}
