/*
 * Shows the runes that a hero wears and opens the rune screen, either at a tapped slot or at none
 * in particular. UpdatePanel fills the slots and binds their taps to SelectNanobot, which hides
 * the roster and hands the hero and position to the RuneManager. The way back is
 * CharacterManager.CloseRuneCanvas, which calls UpdatePanel again for the chosen hero.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>The roster's "rune" tab: what the hero wears, and the way into the rune screen.</summary>
public sealed class CharacterManagerRunes : Component
{
    /// <summary>
    /// Passed by the hero and set-effect buttons, which stand for no slot. Real positions start at
    /// 0, so -1 cannot clash with one.
    /// </summary>
    const int NoSlot = -1;

    public string heroUID = "";
    public Image hero = null!;
    public List<NanobotItem> nanobots = [];
    public SceneObject nanobotsGO = null!;
    public SceneObject disabled = null!;
    public ButtonEx heroRuneBtn = null!;
    public ButtonEx setEffectRuneBtn = null!;
    public Label setEffects = null!;
    public AudioClip? selectRuneClip;
    public RuneManager runeManager = null!;
    public CharacterManager characterManager = null!;

    public void UpdatePanel(string uid)
    {
        heroUID = uid;
        // Both views are hidden first, so an unknown hero shows neither and a known one gets
        // exactly one of them below.
        disabled.SetActive(false);
        nanobotsGO.SetActive(false);
        if (Save.getSavedHeroInfo(uid) is not { } saved || HeroBasicInfo.Of(saved, uid) is not { } card)
            return;
        hero.Sprite = Util.getHeroSprite(card, "ingame");
        // Basic and food heroes wear no runes: their button is off and the disabled view appears.
        var wearsRunes = heroRuneBtn.Enabled = !card.basic && !card.food;
        (wearsRunes ? nanobotsGO : disabled).SetActive(true);
        if (!wearsRunes)
            return;

        ResetNanobots();
        foreach (var (position, slot) in nanobots.Index())
        {
            // A position without a rune gives null, which leaves the slot empty; the assignment
            // below is then skipped.
            var rune = Util.TryGetValue(saved.runes, position);
            rune?.p = position;
            slot.Init(rune);
            slot.pos = position;
            // Assigned, not added, since the slots are reused from hero to hero: added handlers
            // would pile up and one tap would open the screen several times. The position is a new
            // variable in each pass, so each handler keeps its own.
            slot.button.Clicked = () => SelectNanobot(position);
            slot.button.Raises(Events.CharacterRune, () => slot.Object);
        }
        SetBonusEffects(saved.runes);
        heroRuneBtn.Clicked = setEffectRuneBtn.Clicked = () => SelectNanobot(NoSlot);
        heroRuneBtn.Raises(Events.CharacterRune);
        setEffectRuneBtn.Raises(Events.CharacterRune);
    }

    public void ResetNanobots()
    {
        Log.Info("RESET NANOBOT");
        foreach (var slot in nanobots)
        {
            slot.Init(null);
            slot.button.Clicked = null;
        }
        heroRuneBtn.Clicked = setEffectRuneBtn.Clicked = null;
    }

    public void SelectNanobot(int position)
    {
        Log.Info($"SELECTED NANOBOT:{position}");
        App.PlayUI(selectRuneClip);
        // The showcase stays disabled and the roster hidden until CloseRuneCanvas undoes both.
        characterManager.disableShowcase(true);
        characterManager.ShowRoster(false);
        runeManager.InitSetup();
        runeManager.UpdateInfo(heroUID, position, false);
        Navigate(Analytics.paramScreen.nanochips);
    }

    public void SetBonusEffects(SavedRuneInfo?[]? runes) =>
        setEffects.Text = RuneSets.Describe(runes, criticalSize: 15);
}
