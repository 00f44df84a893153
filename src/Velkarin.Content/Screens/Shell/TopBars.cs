/*
 * Builds the bar at the top of a screen and the counters in it, which other screens can also use
 * singly. TopBar creates a TopStatus, fills its fields with the counters asked for and binds their
 * plus buttons to its shop. Counter, Energy and Tickets all rest on Pill, the last two by way of
 * Refilling, and add the component that keeps the numbers. Each of these three also holds a hidden
 * Sparkle as the template for its effect.
 */
using static Velkarin.Content.Theme.Ui;
using CounterType = Velkarin.Game.UI.HUDCoinCounter.CounterType;

namespace Velkarin.Content.Screens;

/// <summary>What a top bar shows besides gold and gems.</summary>
[Flags]
public enum BarShows
{
    /// <summary>
    /// The values are powers of two so that they combine: Energy | Keys is 3, and HasFlag finds
    /// both in it. Nothing leaves only gold and gems, which TopBar adds without asking.
    /// </summary>
    Nothing = 0,
    Energy = 1,
    Keys = 2,
    TowerCoins = 4,
    Tickets = 8,
}

/// <summary>The bar at the top of a screen and the counters in it.</summary>
public static class TopBars
{
    /// <summary>
    /// The usual size. TopBar overrides the width for some counters, such as 104 for keys.
    /// </summary>
    const float PillWidth = 150,
        PillHeight = 32;

    /// <summary>The canvas of a screen's bar. Without a title it has no back button either, as on the main menu.</summary>
    public static Canvas TopBar(Label? title, out TopStatus status, BarShows shows = BarShows.Energy)
    {
        // Created first because the back button and the plus buttons need its methods. The local
        // copy is required: a lambda or local function such as ShopAt cannot capture an out
        // parameter.
        var bar = status = new TopStatus();
        var header = Header(
            title,
            title is null ? null : bar.Close,
            Row(
                20,
                shows.HasFlag(BarShows.Keys)
                    ? bar.keyCounter = Counter(CounterType.Key, ShopAt("quickKey_recharge")).Wide(104)
                    : null,
                shows.HasFlag(BarShows.TowerCoins)
                    ? bar.towerCounter = Counter(CounterType.Tower, ShopAt("tower")).Wide(120)
                    : null,
                shows.HasFlag(BarShows.Tickets)
                    ? bar.arenaTicketPanel = Tickets(ShopAt("arenaTickets_recharge"))
                    : null,
                shows.HasFlag(BarShows.Energy) ? bar.energyPanel = Energy(ShopAt("energy_recharge")) : null,
                bar.goldCounter = Counter(CounterType.Gold, ShopAt("gold_recharge")),
                bar.gemCounter = Counter(CounterType.Gem, ShopAt("gems_recharge")).Wide(128)
            )
        );
        // Found by name, so it depends on Header naming its button this way. Counters left out of
        // the bar keep their fields unset, as only the chosen branches assign them.
        bar.closeButton = header.Object.Child(ControlNames.BackButton);
        return Page("TopStatus Canvas", Depth.TopBar, header.Named("TopStatus").Plus(bar));

        Action ShopAt(string tab) => Bind.To(bar.OpenShop, tab);
    }

    /// <summary>A currency's counter, with a plus button when it is given an action.</summary>
    public static HUDCoinCounter Counter(CounterType type, Action? buy = null)
    {
        var pill = Pill(IconOf(type), buy, Line());
        var counter = pill.Object.Add(
            new HUDCoinCounter
            {
                counterType = type,
                fxTemplate = Sparkle(),
                sndReceived = Resources.Load<AudioClip>("Sounds/coin"),
            }
        );
        // The sparkle was made without a parent; here it becomes a child of the counter and so
        // shares its lifetime.
        return counter.Holding(counter.fxTemplate);
    }

    public static EnergyPanel Energy(Action? buy = null)
    {
        // Exists before its object does, so that the labels can go straight into its fields;
        // Object.Add attaches it at the end.
        var panel = new EnergyPanel();
        // tInfoPanel is the pill as a whole, while the picture inside is looked up as "icon". That
        // is the name of the child, not the "energy" given to the pill, and a missing child fails
        // here with a null reference.
        return Refilling("energy", buy, out panel.currentEnergyText, out panel.maxEnergyText, out panel.timerText)
            .Into(out panel.tInfoPanel)
            .With(pill => panel.icon = pill.Object.Child("icon")!.Get<Image>()!)
            .Holding(panel.fxTemplate = Sparkle())
            .Object.Add(panel);
    }

    public static ArenaTicketPanel Tickets(Action? buy = null)
    {
        // Follows the same order as Energy: fields first, attachment last. The two differ in the
        // component and in the pill's name, which also names the plus button.
        var panel = new ArenaTicketPanel();
        return Refilling(
                "arenaTickets",
                buy,
                out panel.currentTicketsText,
                out panel.maxTicketsText,
                out panel.timerText
            )
            .Into(out panel.tInfoPanel)
            .With(pill => panel.icon = pill.Object.Child("icon")!.Get<Image>()!)
            .Holding(panel.fxTemplate = Sparkle())
            .Object.Add(panel);
    }

    /// <summary>A hidden burst of sparks. Each copy that is shown plays once and removes itself.</summary>
    public static SceneObject Sparkle()
    {
        // A rate of 0 with a burst of 14 releases all sparks at once, and they are gone within .7
        // seconds. Unscaled time keeps them moving while the game's time is slowed or stopped.
        var sparks = new SceneObject("Sparkle").Add(
            new ParticleEmitter
            {
                Sprite = Motes.Star,
                Burst = 14,
                Rate = 0,
                Loop = false,
                Life = new Interval(.35f, .7f),
                Speed = new Interval(70, 190),
                Size = new Interval(12, 24),
                EndSize = .2f,
                Spread = 180,
                Color = Palette.Light,
                Cover = .6f,
                UnscaledTime = true,
                DestroyWhenDone = true,
            }
        );
        // Stays hidden because it is the template: shown itself, it would play, be destroyed and
        // leave nothing to copy.
        return sparks.Hidden().Object;
    }

    /// <summary>
    /// Reads as the amount, a slash and the maximum, such as 12/60, with the timer on the lower
    /// edge. The three labels are handed out separately because they change independently.
    /// </summary>
    static RowLayout Refilling(string icon, Action? buy, out Label amount, out Label most, out Label timer) =>
        Pill(
                icon,
                buy,
                Row(0, amount = Line(), Line().Saying("/").Tint(Palette.Muted), most = Line().Tint(Palette.Muted))
            )
            .Holding(timer = Line().Points(12).Tint(Palette.Cyan).CentredAt(Anchor.Bottom, 0, -3));

    /// <summary>
    /// Without a purchase action the plus button is dropped and the right padding falls from 34 to
    /// 10, so the amount has 114 of the 150 instead of 90. The icon is 40 high on a bar of 32 and
    /// overlaps it on purpose of layout, which the left padding of 26 allows for. The icon's name
    /// also names the pill and its button.
    /// </summary>
    static RowLayout Pill(string icon, Action? buy, Node amount) =>
        Row(
                amount,
                Icon(icon, 40).CentredAt(Anchor.Left, 4),
                buy is null
                    ? null
                    : IconButton("plus", buy, Palette.Confirm, 34).Named(ControlNames.Buy(icon)).At(Anchor.Right, 3, -1)
            )
            .Named(icon)
            .Skin(Skins.Well)
            .Padded((26, 0, buy is null ? 10 : 34, 0))
            .Size(PillWidth, PillHeight);

    /// <summary>
    /// The result also becomes the name of the pill and its plus button, so a change here reaches
    /// lookups by name. Types without a case of their own share the last picture.
    /// </summary>
    static string IconOf(CounterType type) =>
        type switch
        {
            CounterType.Gold => "gold",
            CounterType.Gem => "gems",
            CounterType.Energy => "energy",
            CounterType.Honor => "honor",
            CounterType.Tower => "towerCoins",
            CounterType.Key => "quickKey",
            _ => "token:plum",
        };
}
