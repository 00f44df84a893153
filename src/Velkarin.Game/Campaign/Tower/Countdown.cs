namespace Velkarin.Game.Campaign;

static class Countdown
{
    const int LongestText = 8;

    /// <summary>Whether the moment still lies ahead, and the time left as "hh:mm:ss" or in days.</summary>
    public static bool To(long moment, out string text)
    {
        var whole = "";
        var seconds = App.getTime().SecondsTo(moment, ref whole, shortStringToDay: true);
        text = whole.Length > LongestText ? whole[^LongestText..] : whole;
        return seconds > 0;
    }
}
