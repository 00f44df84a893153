/*
 * Lists the crystals that the hero's evolution costs, shows how many are gathered and sends the
 * request to evolve. UpdatePanel builds the lines from the hero definition, while UpdateCrystals
 * changes the owned amounts in place; both have UpdateEvolveButtonStatus work out readiness, which
 * is kept in evolveButtonAnim.Enabled and read by Evolve. From there ConfirmEvolveQuery hides part
 * of the tab and sends. CharacterManager takes the answer: on success it calls
 * ConfirmEvolveConfirmed, and it calls ShowScene to restore the tab after a refusal or the end of
 * the animation.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

/// <summary>The roster's "evolve" tab: the crystals that a hero's one evolution costs.</summary>
public sealed class CharacterManagerEvolve : Component
{
    public SceneObject evolveEnabled = null!;
    public SceneObject evolveDisabled = null!;
    public SceneObject evolveArea = null!;
    public SceneObject evolvedArea = null!;
    public SceneObject improvements = null!;
    public Label improvement1 = null!;
    public Label improvement2 = null!;
    public Slider bar = null!;
    public SceneObject evolveMaterials = null!;

    /// <summary>Enabled exactly while the hero is ready.</summary>
    public ShinySweep evolveButtonAnim = null!;
    public CharacterManager characterManager = null!;
    public CombineCrystals combine = null!;
    public List<SceneObject> evolveHideObjects = [];
    public Template wiseUpTemplate = null!;
    public SceneObject materialTemplate = null!;
    public string uid = "";
    public string? heroKey;
    /// <summary>
    /// The lines on show by crystal key, from which readiness is summed. It stays empty for a hero
    /// that has no costs or has already evolved.
    /// </summary>
    public Dictionary<string, CharacterEvolveMaterial> mEvolveMaterialDictionary = [];

    public void UpdatePanel(string heroUID)
    {
        // Replaced before the first early return, so that a later UpdateCrystals cannot write to
        // the lines of the hero shown before.
        mEvolveMaterialDictionary = [];
        uid = heroUID;
        var saved = Save.getSavedHeroInfo(uid);
        heroKey = saved?.key;
        if (saved is null || HeroBasicInfo.Of(saved, uid) is not { } hero)
            return;
        // Walks a copy of the children, because discarding may change the list during the loop.
        foreach (var line in evolveMaterials.Children.ToArray())
            RuntimePopups.Discard(line);

        // A definition without costs means that this hero cannot evolve, and the disabled view
        // takes the place of the lines.
        var costs = saved.getHeroDef()?.evolve;
        evolveEnabled.SetActive(costs is not null);
        evolveDisabled.SetActive(costs is null);
        if (costs is null)
            return;
        var isEvolved = saved.evolve > 0;
        evolvedArea.SetActive(isEvolved);
        evolveArea.SetActive(!isEvolved);
        improvements.SetActive(!isEvolved);
        if (isEvolved)
            return;

        // A key is a colour followed by one digit. False sorts before true, so the hero's own
        // colour comes last: for "red", the keys red2, blue1, red1 are listed as blue1, red1,
        // red2.
        var colour = Util.getSustanceKey(hero.substance);
        foreach (
            var (key, count) in costs
                .OrderBy(cost => cost.Key[..^1] == colour)
                .ThenBy(cost => cost.Key, StringComparer.Ordinal)
        )
            AddLine(key, count);
        UpdateEvolveButtonStatus();
    }

    public void UpdateCrystals(Dictionary<string, int> crystals)
    {
        // A crystal that the answer does not name keeps its amount.
        foreach (var (key, line) in mEvolveMaterialDictionary)
            if (crystals.TryGetValue(key, out var owned))
                line.CurrentAmount = owned;
        UpdateEvolveButtonStatus();
        if (combine.IsRunning)
            combine.UpdateCrystals(crystals);
    }

    /// <summary>
    /// A surplus of one crystal does not make up for another. Needing 10 and 10 while owning 14 and
    /// 5 counts as 10 + 5 = 15 of 20, so the bar stands at 75 and the hero is not ready. With no
    /// lines the sum is 0, which skips the division and also means not ready.
    /// </summary>
    public bool UpdateEvolveButtonStatus()
    {
        var lines = mEvolveMaterialDictionary.Values;
        var required = lines.Sum(line => line.RequiredAmount);
        var gathered = lines.Sum(line => Math.Min(line.CurrentAmount, line.RequiredAmount));
        bar.Value = required > 0 ? gathered * 100 / required : 0;
        return evolveButtonAnim.Enabled = required > 0 && gathered == required;
    }

    public void OnClickCrystal(CharacterEvolveMaterial line)
    {
        // Crystals of power 1 get an explanation, while higher powers open the combining dialog
        // for their line.
        if (line.power == 1)
            Notices.Explain(TextKeys.Combine, TextKeys.NoCombinable);
        else
            combine.Open(line);
    }

    public void Evolve()
    {
        // The button's sweep doubles as the readiness flag. During a tutorial the question is
        // skipped and the request goes out directly.
        if (!evolveButtonAnim.Enabled)
            Notices.Explain(TextKeys.Wise, TextKeys.NoEnoughCrystals);
        else if (Lessons.isActive())
            ConfirmEvolveQuery();
        else
        {
            Notices.Ask(TextKeys.Wise, App.T(TextKeys.ConfirmEvolve), ConfirmEvolveQuery, no: CancelEvolveQuery);
            Report(Gui.show, "evolve-" + uid);
        }
    }

    public void ConfirmEvolveQuery()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        // Hidden before the answer is known; CharacterManager shows the parts again on refusal or
        // when the animation ends.
        ShowScene(false);
        Send(
            ServerEvents.HeroWiseUp,
            new() { [ProtocolFields.Uid] = uid, [ProtocolFields.Tutorial] = TutorialFlag },
            "",
            ShortSpinner
        );
        Report(Gui.buy, "evolve-" + uid);
    }

    public void CancelEvolveQuery()
    {
        characterManager.disableShowcase(false);
        Report(Gui.cancel, "evolve-" + uid);
    }

    /// <summary>
    /// Called by CharacterManager.OnEvolved once the server has agreed, and before its SyncUI, so
    /// heroKey is the one from the last UpdatePanel.
    /// </summary>
    public void ConfirmEvolveConfirmed()
    {
        var showcase = wiseUpTemplate.Instantiate();
        showcase.Name = "Temp - WiseUp";
        showcase.SetActive(true);
        showcase.Get<WiseUp>()!.Show(heroKey);
    }

    public void ShowScene(bool shown) => evolveHideObjects.ForEach(part => part.SetActive(shown));

    public void OpenShopCrystals()
    {
        EventCanvas.Open([
            "gamePacks",
            "crystalpack_red",
            "crystalpack_green",
            "crystalpack_blue",
            "crystalpack_dark",
            "crystalpack_light",
        ]);
    }

    void AddLine(string key, int required)
    {
        // The power is the key's last character read as a digit, so "red3" gives 3. Keys must
        // therefore end in a single digit.
        var line = mEvolveMaterialDictionary[key] = evolveMaterials.AddCopy<CharacterEvolveMaterial>(materialTemplate);
        (line.key, line.power) = (key, key[^1] - '0');
        line.icon.Sprite = Util.getItemSprite("crystal", key);
        line.RequiredAmount = required;
        line.CurrentAmount = Save.getCrystal(key);
        // Adding a handler is fine here because the line is a new copy; it goes away when
        // UpdatePanel discards the lines.
        line.button.Clicked += () => OnClickCrystal(line);
        line.button.Raises(Events.CombineCrystal);
    }
}
