/*
 * Shows one message at a time in a panel that is hidden and reused, not destroyed. Each Show
 * overload goes through Present, which sets the texts and replaces both buttons' handlers, and
 * then adds its own cancel button, item or highlight. Present does not undo those extras, so Reset
 * has to run before a used panel shows its next message. While enabled, the panel also receives
 * the back key.
 */
namespace Velkarin.Game.UI;

/// <summary>A message with one or two buttons. It closes before a button's action runs, so that may show the next one.</summary>
public sealed class ModalPanel : Component, IBackHandler
{
    const float HeroSide = 128,
        ItemSide = 80;

    public Label modalTitle = null!;
    public Label modalText = null!;
    public SceneObject item = null!;
    public Image itemImage = null!;
    public ButtonEx okButton = null!;
    public Label okText = null!;
    public SceneObject okButtonPanel = null!;
    public ButtonEx cancelButton = null!;
    public Label cancelText = null!;
    public SceneObject cancelButtonPanel = null!;
    public Sprite neutroBtn = null!;
    public Sprite positiveBtn = null!;

    // Speaker pictures that no message shows; this layout leaves them unset.
    public SceneObject? worker;
    public SceneObject? host;
    public SceneObject? hostError;

    Image okBtnImage = null!;
    Image cancelBtnImage = null!;
    /// <summary>
    /// These two flags record whether a button's answer matters. OnBack reads them, so they must
    /// change together with the Clicked handlers.
    /// </summary>
    bool okListeners;
    bool cancelListeners;

    /// <summary>
    /// Registers no action, so the back key may dismiss this message.
    /// </summary>
    public void Show(string? title, string? text, string? ok, string? item)
    {
        Present(title, text, ok, hasAction: false, null);
        ShowItem(item);
        okBtnImage.Sprite = positiveBtn;
    }

    /// <summary>
    /// The message counts as awaiting OK even when okEvent is null, because hasAction is passed as
    /// true.
    /// </summary>
    public void Show(string? title, string? text, string? ok, Action? okEvent)
    {
        Present(title, text, ok, hasAction: true, okEvent);
        okBtnImage.Sprite = positiveBtn;
    }

    public void Show(
        string? title,
        string? text,
        string? ok,
        Action? okEvent,
        string? cancel,
        Action? cancelEvent,
        string? item,
        string? highlighBtn
    )
    {
        Present(title, text, ok, hasAction: true, okEvent);
        // A null cancelEvent leaves just ClosePanel, so the button still closes the panel.
        cancelButton.Clicked = ClosePanel + cancelEvent;
        cancelListeners = cancelEvent is not null;
        cancelText.Text = cancel;
        cancelButtonPanel.SetActive(true);
        ShowItem(item);

        // Any other value changes neither sprite.
        if (highlighBtn is null or "" or "ok")
            okBtnImage.Sprite = positiveBtn;
        else if (highlighBtn == "cancel")
            cancelBtnImage.Sprite = positiveBtn;
    }

    /// <summary>
    /// Clears what the last message may have left behind: a visible cancel button, an item and a
    /// highlighted button.
    /// </summary>
    public void Reset()
    {
        cancelButtonPanel.SetActive(false);
        okText.Text = App.T(TextKeys.Ok);
        cancelText.Text = App.T(TextKeys.No);
        item.SetActive(false);
        okBtnImage.Sprite = cancelBtnImage.Sprite = neutroBtn;
    }

    public void ClosePanel()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        Object.SetActive(false);
    }

    /// <param name="key">"hero-" and a hero, "token_" and a token, or a cube or a currency.</param>
    public void setItemSprite(string key)
    {
        // "hero-anna" gives ("hero", "anna"), "token_anna_red" gives ("token", "anna_red") and
        // "gold" gives ("gold", ""). The limit of two keeps later separators in the parameter. The
        // dash is tested first, so any key with a dash is taken as a hero.
        var (kind, parameter) =
            key.Split('-', 2) is [_, var hero] ? ("hero", hero)
            : key.Split('_', 2) is [var head, var tail] ? (head, tail)
            : (key, "");
        if (kind != "hero")
            App.getAnalytics()
                .Send_GuiInteraction(
                    Analytics.paramGuiAction.show,
                    kind == "token" ? $"recharge-token-{parameter}" : $"recharge-{kind}"
                );

        itemImage.Box.Size = new(kind == "hero" ? HeroSide : ItemSide);
        // A kind not listed keeps the sprite already there.
        itemImage.Sprite = kind switch
        {
            "hero" => Util.getItemSprite("ingame", parameter),
            "XBasic" or "XPremium" => Util.getItemSprite("cube", kind + "Drop"),
            "token" => Util.getItemSprite("token", parameter),
            "energy" or "mojoCoin" or "gems" or "quickKey" or "arenaTickets" or "towerCoins" or "gold" =>
                Util.getItemSprite("currency", kind),
            _ => itemImage.Sprite,
        };
        // ShowItem has already made the item visible, so it has to be hidden again here.
        if (kind == "promoSkip")
            item.SetActive(false);
    }

    /// <summary>The back key dismisses only a message that nobody waits to be answered.</summary>
    void IBackHandler.OnBack()
    {
        // With a lone OK button, an OK action blocks the back key. With two buttons only a cancel
        // action does: a question without one closes on back, and neither action runs.
        bool needsAnswer = cancelListeners || okListeners && !cancelButtonPanel.ActiveSelf;
        if (!needsAnswer)
            ClosePanel();
    }

    protected override void OnCreate()
    {
        okBtnImage = okButton.Object.GetInChildren<Image>(includeInactive: true)!;
        cancelBtnImage = cancelButton.Object.GetInChildren<Image>(includeInactive: true)!;
    }

    /// <summary>
    /// Paired with OnDisable, so a hidden panel does not keep hold of the back key.
    /// </summary>
    protected override void OnEnable()
    {
        Object.MoveToFront();
        Input.HoldBack(this);
    }

    protected override void OnDisable() => Input.ReleaseBack(this);

    /// <summary>
    /// Assigns the handlers instead of adding to them, so no action of an earlier message can run.
    /// Cancel starts without a handler, and the two-button overload sets it afterwards.
    /// </summary>
    void Present(string? title, string? text, string? ok, bool hasAction, Action? okEvent)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        Object.SetActive(true);
        (okButton.Clicked, okListeners) = (ClosePanel + okEvent, hasAction);
        (cancelButton.Clicked, cancelListeners) = (null, false);
        (modalTitle.Text, modalText.Text, okText.Text) = (title, text, ok);
        okButtonPanel.SetActive(true);
    }

    /// <summary>
    /// Without a key the item stays as it was, which on a reused panel means hidden by Reset.
    /// </summary>
    void ShowItem(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return;
        item.SetActive(true);
        setItemSprite(key);
    }
}
