namespace Velkarin.Game.Social;

/// <summary>One message in the chat window.</summary>
public sealed class ChatItem : Component
{
    public const string HeroPlaceholder = "${heroInfo}";

    public Label? playerName;
    public Label? message;
    public HeroSelectionItem? heroItem;

    public static string Me => $"<i><color=#00FF2BFF>{App.T(TextKeys.ChatMe)}</color></i>";

    /// <summary>A hero's name as chat messages show it; null for one that the catalogue lacks.</summary>
    public static string? NameOf(SavedHeroInfo hero) =>
        HeroBasicInfo.Of(hero, "ui") is { } card
            ? $"<i><color=yellow>{App.T(card.name).ToUpperInvariant()}</color></i>"
            : null;

    public void Set(string who, string text)
    {
        playerName?.Text = who == App.getNetworkManager().displayName ? Me : who;
        message?.Text = text;
    }

    public void SetHero(SavedHeroInfo hero)
    {
        heroItem?.Init("ui", hero, false);
        message?.Text = message.Text.Replace(HeroPlaceholder, NameOf(hero) ?? "???");
    }
}
