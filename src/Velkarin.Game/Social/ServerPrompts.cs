using static Velkarin.Game.Backend.Analytics;

namespace Velkarin.Game.Social;

/// <summary>A question that the backend has the client ask. It lives until it is answered.</summary>
public abstract class ServerPrompt(string topic) : Component
{
    public void NotNow()
    {
        App.getAnalytics().Send_GuiInteraction(paramGuiAction.cancel, topic);
        Close();
    }

    public void Close() => RuntimePopups.Discard(Object);

    protected override void OnStart() => App.getAnalytics().Send_GuiInteraction(paramGuiAction.show, topic);

    protected void ReportYes() => App.getAnalytics().Send_GuiInteraction(paramGuiAction.info, $"{topic}_YES");
}

/// <summary>Invites the player to like the game's page. The reward comes by way of the inbox.</summary>
public sealed class CanvasFBLike() : ServerPrompt("fbLike")
{
    public Label rewardAmount = null!;

    public void Like()
    {
        ReportYes();
        App.getNetworkManager().FBLike();
        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        rewardAmount.Text = $"x{App.getGameConfig().getData().gameData.fbLikeReward}";
    }
}

/// <summary>Invites the player to rate the game at the address that the backend sent.</summary>
public sealed class CanvasRateUs() : ServerPrompt("rateus")
{
    public void Rate()
    {
        ReportYes();
        if (Get<ServerDialog>()?.paramList is [_, var address])
        {
            StoredSettings.SetInt(Constants.PLAYER_PREFS_RATEUS, 1);
            if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
                Device.OpenUrl(address);
        }
        Close();
    }
}

public sealed class ShareIcon : Component;
