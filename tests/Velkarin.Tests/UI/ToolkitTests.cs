/*
 * Drives a running game to check its message panel, item pictures, explanation titles, toasts,
 * gold counter, long presses and alliance opening. The constructor plays a prepared account
 * through to the hub before each test body, because xUnit makes a new instance of the class for
 * every test. A test then calls the game's own methods or sends input through the inherited
 * driver, lets frames or time pass, and reads the resulting scene objects.
 */
using Velkarin.Content.Screens;
using Velkarin.Content.Theme;
using Velkarin.Game;
using Velkarin.Game.UI;
using Velkarin.Playtest;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Tests.UI;

public sealed class ToolkitTests : GameTest
{
    readonly MenuManager menu;

    public ToolkitTests() => menu = game.PlayOnHub(Account.PastTutorial);

    /// <summary>
    /// Looked up by name at each access instead of being kept, so it may only be read once a
    /// message has been shown.
    /// </summary>
    static ModalPanel Panel => SceneObject.Find(ControlNames.ModalPanel)!.Get<ModalPanel>()!;

    [Fact]
    public void TheBackKeyClosesOnlyAMessageThatNeedsNoAnswerAndNeverReachesTheScreen()
    {
        int actions = 0;
        // Shared by the ok and no buttons below, so a single count shows whether the back key ran
        // either of them.
        Action count = () => actions++;
        (Action Show, bool Closes)[] cases =
        [
            (() => App.ShowModalPanel("t", "m"), true),
            (() => App.ShowModalPanel("t", "m", "ok", count), false),
            (() => App.ShowModalPanel("t", "m", "ok", (Action?)null), false),
            (() => App.ShowModalPanel("t", "m", "ok", count, "no", count), false),
            (() => App.ShowModalPanel("t", "m", "ok", count, "no", null), true),
        ];
        // A message with only an ok button stays open even when its action is null, while a no
        // button without an action makes it closable. A panel left open by one case is replaced by
        // the next.
        foreach (var (show, closes) in cases)
        {
            show();
            game.Escape();
            Assert.Equal(!closes, App.isActiveModal());
        }
        Assert.Equal(0, actions);
    }

    [Fact]
    public void ANewMessageReplacesTheOldOneAndAnActionMayShowTheNext()
    {
        App.ShowModalPanel(
            "t",
            "first",
            "ok",
            () => Assert.Fail("replaced"),
            "no",
            null,
            Avatar.NONE,
            "gold",
            "cancel"
        );
        // With the extra "cancel" argument the ok button wears the neutral sprite and the cancel
        // button the positive one.
        Assert.Equal(
            (Panel.neutroBtn, Panel.positiveBtn),
            (Panel.okButton.Image!.Sprite, Panel.cancelButton.Image!.Sprite)
        );
        App.ShowModalPanel("t", "second", "ok", () => App.ShowModalPanel("t", "third"));
        // The second message has neither item nor cancel button, so what the first one switched on
        // must be off again.
        Assert.False(Panel.item.ActiveSelf || Panel.cancelButtonPanel.ActiveSelf);

        // The third message is shown from inside the second's ok action, so closing the second
        // must not take the third away with it.
        game.Tap(ControlNames.ModalOk);
        game.WaitForText("third");
        Assert.Single(SceneObject.FindComponents<ModalPanel>());
    }

    [Fact]
    public void AnItemKeyPicksItsPictureAndSize()
    {
        (string Key, string Group, string Name, float Side)[] cases =
        [
            ("hero-thor.blue", "ingame", "thor.blue", 128),
            ("XBasic", "cube", "XBasicDrop", 80),
            ("token_special", "token", "special", 80),
            ("mojoCoin", "currency", "mojoCoin", 80),
        ];
        foreach (var (key, group, name, side) in cases)
        {
            App.ShowModalPanel("t", "m", Avatar.NONE, key);
            game.Frames();
            game.CheckNoPlaceholders();
            Assert.Equal((Util.getItemSprite(group, name), side), (Panel.itemImage.Sprite, Panel.itemImage.Box.Width));
        }
        // This key has no picture to show, and the item left visible by the last case must be
        // hidden.
        App.ShowModalPanel("t", "m", Avatar.NONE, "promoSkip");
        Assert.False(Panel.item.ActiveSelf);
    }

    [Fact]
    public void AnExplanationFillsInTheHeroAndTheColourOfAToken()
    {
        var modal = game.Show(() => Ui.Page("Page", ShellPack.ItemExplanation()).Object)
            .GetInChildren<InfoModal>(true)!;
        string hero = App.T("thor");
        // A token without a colour keeps the space after "token", the special token leaves its
        // colour out, and a key that is no token gets its plain text.
        foreach (
            var (key, title) in new[]
            {
                ("token_thor_red", $"{hero} token (red)"),
                ("token_thor", $"{hero} token "),
                ("token_special_red", "Special token"),
                ("ok", "OK"),
            }
        )
        {
            modal.Show(key);
            Assert.Equal(title, modal.title.Text);
        }
    }

    [Fact]
    public void TheNewestToastIsTheOnlyOneAndRemovesItself()
    {
        ToastManager.Show("first", true);
        ToastManager.Show("second", false);
        Assert.Equal("second", Assert.Single(SceneObject.FindComponents<ToastManager>()).msg.Text);
        game.WaitGone<ToastManager>(10);
    }

    [Fact]
    public void ARewardIsCountedOnceHoweverOftenItIsReported()
    {
        var counter = menu.mainTopBar!.goldCounter!;
        var number = counter.Object.GetInChildren<Label>()!;
        int before = counter.value;

        counter.onCoinReceived(-5, 1000, true);
        counter.onCoinReceived(-5, 1000, true);
        Assert.Equal(before + 1000, counter.value);
        // The value jumps at once but the label counts up: right after the report it has covered
        // only 100 or 101 of the 1000. The commas go because int.Parse rejects them by default.
        Assert.InRange(int.Parse(number.Text.Replace(",", "")) - before, 100, 101);
        Assert.Single(counter.Object.GetAllInChildren<ParticleEmitter>());

        game.Frames(11);
        Assert.Equal((Util.getLocalNumber(before + 1000), Vector3.One), (number.Text, number.Object.LocalScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongPressFiresOnceAfterSixTenthsOfASecond(bool onACopy)
    {
        var bar = Ui.Bar(Palette.Gold).Wide(60);
        var press = new ButtonProgress
        {
            eventKey = "openAlliance",
            progressGroup = bar.Get<Image>(),
            progress = bar.Fill,
        };
        var page = game.Show(() =>
            Ui.Page("Page", Depth.Popup, Ui.Area(bar).Size(100).OnClick(null).Plus(press)).Object
        );
        // Set only now because the page does not exist until Show has returned.
        press.progressPanel = onACopy ? page : null;

        game.Hold(press.Object, .55);
        Assert.False(App.isActiveModal());

        // A press with no release, so the button stays held through all the waits below.
        Input.Post(InputEvent.Press(Screen.Size / 2));
        game.Wait(.35);
        // After .35 s the fill must be near .5, not .35 / .6 = .58, so it is not simply the share
        // of the whole time since the press.
        Assert.Equal(.5f, Assert.Single(page.GetAllInChildren<Slider>()).Fill!.FillAmount, .05f);
        // Brings the hold to about .65 s, just past the limit of .6.
        game.Wait(.3);
        Assert.True(App.isActiveModal());
        App.CloseModalPanel();
        // The button is still held here, so a press that started over would open the panel again.
        game.Wait(2);
        Assert.False(App.isActiveModal());
        Assert.Empty(page.GetAllInChildren<Slider>());
    }

    [Fact]
    public void AnAllianceOpeningThatGetsNoAnswerGivesTheHubBack()
    {
        menu.AllianceLocked = false;
        game.Tap(ControlNames.Alliance);
        game.Wait(5);
        // At alpha 1 the hub is out of reach; it is given back when alpha is 0, as the wait below
        // shows.
        Assert.True(menu.alpha >= 1);

        game.WaitUntil(() => menu.alpha == 0 && game.CanReach(ControlNames.Battle), 20);
    }
}
