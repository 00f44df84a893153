namespace Velkarin.Game.Campaign;

/// <summary>A row of stars. Every image below it is one.</summary>
public abstract class StarRow : Component
{
    public void FillStars(int count)
    {
        Paint(count);
        Object.SetActive(true);
    }

    public void resetStars() => Paint(0);

    public void Deactivate() => Object.SetActive(false);

    protected abstract Sprite? Picture(int position, bool filled);

    void Paint(int filled)
    {
        foreach (var (position, star) in Object.GetAllInChildren<Image>(includeInactive: true).Index())
            star.Sprite = Picture(position, position < filled);
    }
}

/// <summary>The stars of an island.</summary>
public sealed class StarManager : StarRow
{
    public Sprite? filledStar;
    public Sprite? emptyStar;

    protected override Sprite? Picture(int position, bool filled) => filled ? filledStar : emptyStar;
}

/// <summary>The stars of a mission, with pictures of their own for each position.</summary>
public sealed class MissionStarManager : StarRow
{
    public Sprite?[] filledStars = [];
    public Sprite?[] emptyStars = [];

    protected override Sprite? Picture(int position, bool filled) => (filled ? filledStars : emptyStars)[position];
}
