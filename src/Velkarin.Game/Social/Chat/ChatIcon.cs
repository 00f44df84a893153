/*
 * Shows a new chat message in a bubble that grows, stays for a while and shrinks until flat.
 * ShowMessage and HideMessage first stop the running coroutines, so that two animations never pull
 * at the bubble's scale together. UpdateText fills in sender and text, and asks the menu for a
 * status check when a notice tells of a clan event that concerns the player.
 */
namespace Velkarin.Game.Social;

/// <summary>The bubble that shows the latest chat message for a while.</summary>
public sealed class ChatIcon : Component
{
    const float SecondsShown = 35;

    static readonly Vector3 Tiny = new(.025f, .025f, 1);

    // Even a fortieth of the bubble shows as a dash beside the button, so at rest it is flat.
    static readonly Vector3 Flat = Tiny with { X = 0 };

    public SceneObject LastMessage = null!;
    public Label Who = null!;
    public Label Message = null!;

    public static bool IsFromMe(ChatLog.Item? item) => IsMe(item?.Who);

    public static bool IsRelatedToMe(ChatCanvas.ChatMessageEx? notice) => IsMe(notice?.u);

    public void HideMessage()
    {
        StopAll();
        LastMessage.LocalScale = Flat;
    }

    public void ShowMessage(ChatLog.Item newItem)
    {
        StopAll();
        // Puts the marked-up Me in the caller's own item; UpdateText recognises that value and
        // leaves it unescaped.
        if (IsFromMe(newItem))
            newItem.Who = ChatItem.Me;
        if (Object.IsActive)
            Run(iShow(newItem, newItem.ReadNotice()));
    }

    public void UpdateText(ChatLog.Item item, ChatCanvas.ChatMessageEx? notice)
    {
        Who.Text =
            notice is { IsSystem: true } ? App.T(TextKeys.ClanSystemChat)
            : item.Who == ChatItem.Me ? item.Who
            : RichText.Escape(item.Who);
        string? text = notice is null ? RichText.Escape(item.Message) : notice.TextOr(item.Message);
        if (
            notice?.s is "join" or "leave" or "kick" or "action_commander" or "action_officer" or "action_soldier"
            && IsRelatedToMe(notice)
        )
        {
            Log.Info("Detected CLAN-EVENT (SELF)...");
            MenuManager.s_pendingCheckStatus = true;
        }
        if (notice?.hero is { } hero && ChatItem.NameOf(hero) is { } name)
            text = text?.Replace(ChatItem.HeroPlaceholder, name);
        // Without a text the label keeps what it showed before.
        if (!string.IsNullOrEmpty(text))
            Message.Text = text;
    }

    protected override void OnEnable() => LastMessage.LocalScale = Flat;

    protected override void OnStart() => HideMessage();

    /// <summary>
    /// An empty name is nobody's, even while the display name is empty as well.
    /// </summary>
    static bool IsMe(string? name) => !string.IsNullOrEmpty(name) && name == App.getNetworkManager().displayName;

    IEnumerator<Wait> iShow(ChatLog.Item item, ChatCanvas.ChatMessageEx? notice)
    {
        LastMessage.LocalScale = Tiny;
        UpdateText(item, notice);
        yield return Wait.Seconds(.1f);
        yield return Wait.For(iScaleTo(Vector3.One));
        yield return Wait.Seconds(SecondsShown);
        yield return Wait.For(iScaleTo(Tiny));
        LastMessage.LocalScale = Flat;
    }

    /// <summary>
    /// Halves the remaining distance each frame: from .025 to 1 the first step reaches .5125, and
    /// after ten about a thousandth of the way is left. The target is never quite met, so iShow
    /// sets Flat itself at the end.
    /// </summary>
    IEnumerator<Wait> iScaleTo(Vector3 target)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            LastMessage.LocalScale = Vector3.Lerp(LastMessage.LocalScale, target, .5f);
            yield return Wait.Frame;
        }
    }
}
