namespace Velkarin.Game.Economy;

public enum UI_WidgetType
{
    none,
    image,
    button,
    buttonOffer,
    timeLabel,
    label,
    labelClosed,
    labelHeader,
    labelHeader2,
    dayProgress,
    labelHeader3,
    showcaseEvent,
    panel9s,
    labelRibbon,
    labelIcon,
    buttonLockedIAP,
    characterOffer,
    rewardList,
}

/// <summary>A place on an event page; y counts downwards.</summary>
public class UI_Size(int x, int y, int w, int h)
{
    public int x = x;
    public int y = y;
    public int w = w;
    public int h = h;
}

public class UI_Color
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;
}

/// <summary>One widget of an event page.</summary>
public class UI_Widget
{
    public string? name;
    public UI_WidgetType type;
    public UI_Color? color;

    /// <summary>A picture's path or, for a showcase, a hero key.</summary>
    public string? file;
    public UI_Size? size;
    public UI_Text? text;

    /// <summary>Shown while the player's level is too low for the event.</summary>
    public UI_Text? textRequire;
    public UI_Text? textBeforeStart;
    public string? align;

    /// <summary>The action, then its argument.</summary>
    public List<string>? click;
    public List<RewardItem>? rewards;
    public UI_Size? iconSize;

    /// <summary>A model's position, its angles and its scale.</summary>
    public List<float>? xform;
}
