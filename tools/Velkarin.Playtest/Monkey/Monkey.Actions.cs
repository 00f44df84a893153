/*
 * Acts as a random player: each call of Act performs one weighted habit, such as a tap, a drag, a
 * resize or a lost connection, and then lets a few frames pass. Habits that need a place on the
 * screen get it from ChooseTarget, which favours kinds of target seldom chosen, or from a random
 * point. Actions are noted before they are carried out, so one that throws is still the last in
 * the list. The draws come from one random sequence, so adding, removing or reordering a draw
 * changes what a given seed plays.
 */
namespace Velkarin.Playtest;

sealed partial class Monkey
{
    static readonly (int Weight, Action<Monkey> Do)[] Habits =
    [
        (6400, monkey => monkey.Tap()),
        (500, monkey => monkey.TapAt(monkey.Anywhere())),
        (600, monkey => monkey.DoubleTap()),
        (400, monkey => monkey.Drag()),
        (300, monkey => monkey.Wheel()),
        (150, monkey => monkey.Hold()),
        (100, monkey => monkey.Type()),
        (250, monkey => monkey.Escape()),
        (100, monkey => monkey.Watch()),
        (40, monkey => monkey.Resize()),
        (25, monkey => monkey.Pause()),
        (15, monkey => monkey.AdjustClock()),
        (50, monkey => monkey.BreakRequest()),
        (5, monkey => monkey.LoseConnection()),
        (2, monkey => monkey.EndSession()),
        (3, monkey => monkey.CloseWindow()),
    ];

    /// <summary>
    /// Must stay below Habits, since static fields are set in the order they are written. The
    /// weights add up to 8940, so Tap takes about 72% of the draws and EndSession 2 in 8940.
    /// </summary>
    static readonly int AllWeights = Habits.Sum(habit => habit.Weight);

    static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (960, 540),
        (1000, 1200),
    ];

    static readonly string[] Words =
    [
        "Ana",
        "Sir Monkey",
        " ",
        "<b>{0}</b>",
        "[ok]",
        "\"'\\; --",
        "ñÜ猴🐒",
        new('W', 300),
    ];

    static readonly Keys[] EditingKeys = [Keys.Enter, Keys.Backspace, Keys.Delete, Keys.Left, Keys.Home, Keys.Tab];

    /// <summary>The taps on the long way to a battle, which chance alone would seldom string together.</summary>
    static readonly string[] Tempting =
    [
        ControlNames.Battle,
        ControlNames.PlayMission,
        ControlNames.Play,
        ControlNames.Fight,
        ControlNames.AutoPlay,
        ControlNames.Powerup,
    ];

    /// <summary>By <see cref="KindOfTarget"/>.</summary>
    readonly Dictionary<string, int> timesChosen = [];

    /// <summary>The action at which a lost connection is back.</summary>
    int onlineAt;

    /// <summary>
    /// The count starts at 1 and onlineAt at 0, so the first test cannot succeed before
    /// LoseConnection has set a moment. A focused field gets typing half the time, on top of the
    /// small chance Type has as a habit.
    /// </summary>
    void Act()
    {
        if (actionsDone == onlineAt)
            game.Network.GoOnline();
        if (InputField.Focused is not null && random.Next(2) == 0)
            Type();
        else
            ChooseHabit()(this);
        // Mostly faster than any player, to land between a request and its answer, or in the middle of a fade.
        game.Frames(random.Next(4) == 0 ? random.Next(24) : random.Next(3));
    }

    Action<Monkey> ChooseHabit()
    {
        // The draw runs from 0 to 8939 and each weight is taken off until it falls below zero.
        // 6399 ends at Tap; 6400 leaves exactly 0 there and so goes on to the tap at a random
        // point. The last weight always brings it below zero, so First finds a habit.
        var draw = random.Next(AllWeights);
        return Habits.First(habit => (draw -= habit.Weight) < 0).Do;
    }

    void Tap()
    {
        if (ChooseTarget() is var (target, point))
            TapAt(point, target.Path);
        else
        {
            // Nothing is in reach, as may happen during a transition, so some time passes before
            // the next choice.
            TapAt(Anywhere());
            game.Wait(.25);
        }
    }

    void TapAt(Vector2 point, string? what = null)
    {
        Note($"tap {what ?? Describe(point)}");
        game.TapAt(point);
    }

    void DoubleTap()
    {
        // The point is chosen once, so that both taps land on the same place.
        var point = Somewhere();
        Note($"double tap {Describe(point)}");
        game.TapAt(point);
        game.TapAt(point);
    }

    void Drag()
    {
        var from = Somewhere();
        // Scaling the way to another screen point by a factor from 0 up to 1 keeps the end of the
        // drag on the screen.
        var by = (Anywhere() - from) * random.NextSingle();
        Note($"drag {Describe(from)} by {by:F0}");
        game.Drag(from, by, random.Next(1, 10));
    }

    void Wheel()
    {
        var (point, notches) = (Somewhere(), random.Next(-12, 13));
        Note($"wheel {notches} over {Describe(point)}");
        game.Wheel(point, notches);
    }

    /// <summary>The other hand may be at the keyboard meanwhile.</summary>
    void Hold()
    {
        var point = Somewhere();
        Note($"hold {Describe(point)}");
        Input.Post(InputEvent.Press(point));
        game.Wait(random.NextDouble() * 1.3);
        // One hold in five gets an Escape while the pointer is still down. The release is posted
        // in either case, or the press would last into the next actions.
        if (random.Next(5) == 0)
            Escape();
        Input.Post(InputEvent.Release(point));
        game.Frames(2);
    }

    void Type()
    {
        var (word, key) = (AnyOf(Words), AnyOf(EditingKeys));
        // Only the note is cut to 12 characters; the game gets the whole word, even the one of
        // 300.
        Note($"type {word[..Math.Min(word.Length, 12)]} and {key}");
        game.Type(word);
        game.Press(key);
    }

    void Escape()
    {
        Note("Escape");
        game.Escape();
    }

    void Watch()
    {
        Note("watch");
        // A battle that plays itself is watched for up to 60 seconds, anything else for up to 4.
        var isFighting = BattleManager.getSceneInstance() is { IsRunning: true } battle && battle.isAutoPlaying();
        game.Wait(random.NextDouble() * (isFighting ? 60 : 4));
    }

    void Resize()
    {
        var (width, height) = AnyOf(Sizes);
        Note($"resize to {width}x{height}");
        game.Resize(width, height);
        game.Frames();
    }

    void Pause()
    {
        // One pause in eight may last up to 200,000 seconds, some 55 hours; the others stay under
        // two minutes.
        var time = TimeSpan.FromSeconds(random.Next(8) == 0 ? random.Next(200_000) : random.Next(120));
        Note($"pause for {time}");
        game.Pause(time);
    }

    void AdjustClock()
    {
        // Usually from 10 hours back to about 33 hours ahead. One time in ten that is multiplied
        // by 20, which gives from about 8 days back to almost 28 days ahead.
        var by = TimeSpan.FromMinutes(random.Next(-600, 2000) * (random.Next(10) == 0 ? 20 : 1));
        Note($"adjust the clock by {by}");
        game.Clock.Adjust(by);
    }

    void BreakRequest()
    {
        var fault = AnyOf(Enum.GetValues<Fault>());
        Note($"{fault} for the next request");
        game.Network.Break(null, fault);
    }

    void LoseConnection()
    {
        Note("go offline");
        game.Network.GoOffline();
        // Act reconnects 1 to 59 actions later. A second loss in the meantime moves that moment,
        // and FindWayTo may go online sooner.
        onlineAt = actionsDone + random.Next(1, 60);
    }

    void EndSession()
    {
        Note("end the session");
        game.Network.EndSession();
    }

    void CloseWindow()
    {
        Note("close the window");
        World.Quit();
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// Two times in three a target's point, if one is in reach. This counts in timesChosen like a
    /// tap, so drags, holds and wheels wear out a kind as well.
    /// </summary>
    Vector2 Somewhere() => random.Next(3) > 0 && ChooseTarget() is var (_, point) ? point : Anywhere();

    /// <summary>
    /// A control or a collider in reach. A list counts as one choice, and what was seldom chosen comes first: a screen's
    /// way out is soon worn, so the monkey goes deeper.
    /// </summary>
    (SceneObject Target, Vector2 Point)? ChooseTarget()
    {
        // Dividing -ln of a random number by the appeal and sorting upwards is a weighted shuffle:
        // a kind comes first with a chance of its appeal over the sum. With appeals of 2 and 0.5
        // the first kind leads 80% of the time.
        var kinds = SceneObject
            .AllActive()
            .Where(found => found.Get<Collider>() is not null || TakesTaps(found))
            .GroupBy(KindOfTarget)
            .OrderBy(kind => -Math.Log(random.NextDouble()) / Appeal(kind));
        foreach (var kind in kinds)
        foreach (var target in kind.OrderBy(_ => random.Next()))
        {
            // A target out of reach is passed over without being counted, and the next of its kind
            // is tried before the next kind.
            if (Driver.Reach(target) is not { } point)
                continue;
            timesChosen[kind.Key] = timesChosen.GetValueOrDefault(kind.Key) + 1;
            return (target, point);
        }
        return null;
    }

    /// <summary>
    /// A tempting kind keeps 2 however often it is chosen. Others start at 1 and fade: 0.5 after 3
    /// choices, 0.1 after 99.
    /// </summary>
    double Appeal(IGrouping<string, SceneObject> kind) =>
        Tempting.Contains(kind.First().Name) ? 2 : 1 / Math.Sqrt(1 + timesChosen.GetValueOrDefault(kind.Key));

    static bool TakesTaps(SceneObject found) =>
        (found.Get<IClickHandler>() is not null || found.Get<IPressHandler>() is not null) && Driver.IsUsable(found);

    /// <summary>
    /// Keeping only the letters of the path puts numbered entries together: "List/Item 3" and
    /// "List/Item 12" both become "ListItem".
    /// </summary>
    static string KindOfTarget(SceneObject target) => string.Concat(target.Path.Where(char.IsLetter));

    static string Describe(Vector2 point) =>
        $"{point:F0} {(HitTest.At(point)?.Object ?? ColliderEvents.At(point))?.Path}";
}
