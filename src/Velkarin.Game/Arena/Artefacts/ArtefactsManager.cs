/*
 * Shows artefacts one at a time: the camera moves to the selected look point, and a panel gives
 * that artefact's level, its bonuses and the price of the next level. OnStart draws each view once
 * and then runs iStartTraveling, which selects index 0. After that, Move changes selectedID, and
 * both Move and SyncUI restart iUpdateInfo, which redraws the panel through UpdatePanel. A
 * purchase only sends a command; the new level appears once OnNetworkResponse calls SyncUI.
 * _currentLevels holds the level last drawn per artefact, so that level-up effects play only on a
 * change.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Arena;

/// <summary>The room of artefacts, through which the camera travels from one to the next.</summary>
public sealed class ArtefactsManager : Runner
{
    /// <summary>
    /// Replaces the caller's duration when a step passes either end of the list and the selection
    /// jumps to the other end.
    /// </summary>
    const float WrapSeconds = .2f;

    public List<ArtefactItemView> lookPoints = [];
    public int selectedID;
    public SceneObject infoPanel = null!;
    public Label infoHeader = null!;
    public Label infoBody = null!;
    public Label currentBonus = null!;
    public Label nextBonus = null!;
    public Label maxLevel = null!;
    public Label requireLevel = null!;
    public Label costText = null!;
    public SceneObject goldCurrency = null!;
    public SceneObject honorCurrency = null!;
    public SceneObject gemCurrency = null!;
    public SceneObject upgradeBtt = null!;
    public AudioClip? sndLevelUp;
    public AudioClip? sndChange;
    public HUDCoinCounter goldCounter = null!;
    public HUDCoinCounter gemCounter = null!;
    public HUDCoinCounter honorCounter = null!;

    /// <summary>
    /// Level last drawn, by keyName. A key without an entry counts as -1, the same value that
    /// stands for an artefact still disabled.
    /// </summary>
    Dictionary<string, int> _currentLevels = [];

    public void MoveToNext() => Move(1, .4f);

    public void MoveToPrevious() => Move(-1, .5f);

    public bool UpdatePanel(int ID, bool showParticles)
    {
        // An ID outside the list gives null here and ends in the same "Not found!" branch as a key
        // without configuration.
        var view = lookPoints.ElementAtOrDefault(ID);
        if (view is null || App.getGameConfigData().getArtefact(view.keyName) is not { } artefact)
        {
            (infoHeader.Text, infoBody.Text) = ($"! {view?.keyName}", "Not found!");
            (currentBonus.Text, nextBonus.Text, costText.Text) = ("-", "-", "");
            upgradeBtt.SetActive(false);
            return false;
        }
        // Levels count from zero and a negative one means disabled. Level 0 is therefore shown as
        // I, level 3 as IV, and at -1 the next info is that of index 0.
        var level = Save.getArtefactLevel(view.keyName);
        ShowLevel(view, level, showParticles);
        var name = App.T(TextKeys.ArtefactHeader(view.keyName));
        infoHeader.Text = level < 0 ? name : $"{name} {Util.NumberToRoman(level + 1)}";
        infoBody.Text = App.T(TextKeys.ArtefactBody(view.keyName));
        // Null when there is no further level; the next bonus then reads "-" and ShowOffer shows
        // the maxLevel label.
        var next = artefact.getInfo(level + 1);
        (currentBonus.Text, nextBonus.Text) = ((artefact.getInfo(level) ?? new()).sBonus, next?.sBonus ?? "-");
        ShowOffer(next);
        return true;
    }

    /// <summary>
    /// Sends the purchase of the selected artefact's next level. Nothing is deducted or raised
    /// here: balances and level are read again from Save after the answer.
    /// </summary>
    public void DoBuyArtefact()
    {
        if (lookPoints.ElementAtOrDefault(selectedID)?.keyName is not { } key)
            return;
        var artefact = App.getGameConfigData().getArtefact(key);
        // Fails both for an unknown key and for an artefact at its last level, so neither sends a
        // command.
        if (artefact?.getInfo(Save.getArtefactLevel(key) + 1) is not { iCost: var cost })
            return;
        Log.Info($"BUY ARTEFACT:{key}\nCOST:{cost}");
        App.PlayUI(AudioCommon.ui_spend_click);
        // A balance equal to the price is enough: 500 honor pays a cost of 500, while 499 opens
        // the panel.
        if (artefact.currency == "honor" && Save.getHonor() < cost)
            App.ShowModalPanel(
                App.T(TextKeys.ArtefactHeader(key)),
                App.T(TextKeys.NoEnoughHonor),
                Avatar.COLONEL,
                "mojoCoin"
            );
        else if (artefact.currency == "gold" && Save.getGold() < cost)
            App.ShowModalPanel(
                App.T(TextKeys.ArtefactHeader(key)),
                App.T(TextKeys.NoEnoughGold),
                Avatar.COLONEL,
                "gold"
            );
        else
            Send(
                ArenaShared.EventKey,
                ArenaShared.Command(EventCommands.BuyArtefact, key),
                EventCommands.BuyArtefact,
                ShortSpinner
            );
    }

    public void Back() => LoadSceneAsync("Arena", Events.Back, accept: () => Sounds(AudioCommon.ui_close_click));

    /// <summary>
    /// Returns true for each response to the arena's event key, whether it succeeded or not, and
    /// false for other keys, which are left untouched.
    /// </summary>
    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        if (query != ArenaShared.EventKey)
            return false;
        // An error with text is shown as a message, and the counters and the panel then stay as
        // they were.
        if (response is { HasErrors: true, Error: { Length: > 0 } error })
        {
            Log.Info("ERROR:" + error);
            App.ShowModalPanel(App.T(TextKeys.Artefacts), App.T(error), App.T(TextKeys.Ok), null, Avatar.COLONEL);
        }
        else
            SyncUI(serverReward, true);
        return true;
    }

    /// <summary>
    /// Reads the balances and the level from Save and uses neither argument, so Save has to hold
    /// the new values before this is called.
    /// </summary>
    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        honorCounter.CountTo(Save.getHonor(), true);
        goldCounter.CountTo(Save.getGold(), true);
        gemCounter.CountTo(Save.getGems(), true);
        RestartInfo();
    }

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        // Hands on only the part before the first underscore, so "open_x" arrives as "open". The
        // empty check comes first because Split needs a string.
        if (!string.IsNullOrEmpty(eventName) && (eventName, overlayType) is not ("close", "mysteryCard"))
            base.OnOverlayEvent(eventName.Split('_')[0], overlayType);
    }

    public override bool isValid(MainSteps step) => step == MainSteps.Artefacts;

    protected override void OnCreate()
    {
        base.OnCreate();
        disableFading = false;
        // Undone by BeginFade(-1) in iStartTraveling, after the camera has been sent to the first
        // look point.
        SetFadeLevel(1);
        _currentLevels = [];
    }

    protected override void OnStart()
    {
        infoPanel.SetActive(false);
        if (!StartCheck())
            return;
        // Drawing without particles records each level in _currentLevels, so the later draws with
        // particles find no change and stay silent on entry. Counting down leaves the panel's
        // texts on index 0, the one selected first.
        for (var i = lookPoints.Count - 1; i >= 0; i--)
            UpdatePanel(i, false);
        Run(iStartTraveling());
        StoredSettings.SetInt(Constants.PLAYER_PREFS_SEEN_ARTEFACTS, 1);
        StoredSettings.Save();
        Lessons.showMsg();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsBackFree && Input.TakeBack())
            Back();
    }

    void ShowLevel(ArtefactItemView view, int level, bool showParticles)
    {
        // Compares with the level of the previous draw: 2 recorded and 3 in Save plays the effect,
        // 3 and 3 does not. A view without a particle gets no sound either.
        if (showParticles && level != _currentLevels.GetValueOrDefault(view.keyName, -1) && view.particle is not null)
        {
            // Works on a copy, which leaves the view's own particle available for the next level.
            view.particle.Copy(view.Object).SetActive(true);
            App.PlaySound(sndLevelUp);
        }
        // Has to follow the comparison above, which needs the old value.
        _currentLevels[view.keyName] = level;
        view.activeLink.SetActive(level >= 0);
        view.disabledLink.SetActive(level < 0);
    }

    void ShowOffer(GameConfig.ArtefactInfo.LevelStatus? next)
    {
        // Starts from everything hidden, so that each case below only switches on its own parts
        // and nothing remains from the artefact shown before.
        foreach (
            var part in (SceneObject[])
                [goldCurrency, honorCurrency, gemCurrency, maxLevel.Object, requireLevel.Object, upgradeBtt]
        )
            part.SetActive(false);
        // The cases run from strongest to weakest: no further level, player level too low, no
        // price, and last a price with its button. A missing player level thus hides the button
        // even when the player could pay.
        if (next is null)
            maxLevel.Object.SetActive(true);
        else if (next.sRequire is not null && Save.getPlayerLevel() < next.iRequire)
        {
            requireLevel.Text = next.sRequire;
            requireLevel.Object.SetActive(true);
        }
        else if (next.iCost < 1)
            costText.Text = "";
        else if (IconOf(next.currency) is { } currency)
        {
            currency.SetActive(true);
            costText.Text = Util.getLocalNumber(next.iCost);
            upgradeBtt.SetActive(true);
        }
    }

    /// <summary>
    /// An unknown currency gives null, and ShowOffer then shows neither icon nor upgrade button.
    /// </summary>
    SceneObject? IconOf(string currency) =>
        currency switch
        {
            "gem" => gemCurrency,
            "gold" => goldCurrency,
            "honor" => honorCurrency,
            _ => null,
        };

    void Move(int step, float seconds)
    {
        // Adding the count before the remainder keeps the dividend from going negative. With 5
        // points, stepping back from 0 gives -1 and (-1 + 5) % 5 = 4; stepping on from 4 gives 10
        // % 5 = 0. The list must not be empty, as its count is the divisor.
        var ahead = selectedID + step;
        selectedID = (ahead + lookPoints.Count) % lookPoints.Count;
        // The two differ only when the selection has wrapped round.
        Travel(selectedID == ahead ? seconds : WrapSeconds);
        RestartInfo();
        App.PlaySound(sndChange);
    }

    void Travel(float seconds) => Tween.MoveTo(runnerCamera!.Object, lookPoints[selectedID].Object.Position, seconds);

    void RestartInfo()
    {
        // Stops the running redraw first, so that quick presses don't leave several routines
        // switching the same panel on and off.
        Stop(nameof(iUpdateInfo));
        Run(iUpdateInfo());
    }

    IEnumerator<Wait> iStartTraveling()
    {
        UpdatePanel(selectedID = 0, true);
        yield return Wait.Seconds(.1f);
        Travel(.5f);
        BeginFade(-1);
        yield return Wait.Seconds(.25f);
        infoPanel.SetActive(true);
    }

    IEnumerator<Wait> iUpdateInfo()
    {
        // The panel stays hidden for .2 seconds while its texts change, so the new artefact's data
        // appears as a fresh panel.
        infoPanel.SetActive(false);
        UpdatePanel(selectedID, true);
        yield return Wait.Seconds(.2f);
        infoPanel.SetActive(true);
    }
}
