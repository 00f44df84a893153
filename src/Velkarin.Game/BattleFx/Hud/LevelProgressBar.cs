/*
 * Plays a wave banner's entry and exit animations, and passes the wave on to the counter that
 * stays on the screen. Both public methods show the banner through Announce and differ in the
 * first wave, to which ShowProgress gives an entry animation of its own.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The banner that announces a wave.</summary>
public sealed class LevelProgressBar : Component
{
    public Label? text;
    public RoundNumButton? ingameButton;
    public Animator? anm;

    public void ShowProgress(bool mode, int nextSlot, int totalSlots)
    {
        anm ??= Get<Animator>();
        if (mode)
            Announce(nextSlot > 1 ? "ProgressIn" : "ProgressEntryLevel", nextSlot, totalSlots);
        else
            anm?.Play("ProgressOut");
    }

    public void ShowProgressIncludeLastOne(bool mode, int nextSlot, int totalSlots)
    {
        if (mode)
            Announce("ProgressIn", nextSlot, totalSlots);
        else if (anm is not null)
        {
            App.Verbose("PROGRESS OUT...");
            anm.Play("ProgressOut");
        }
    }

    protected override void OnCreate()
    {
        if ((anm = Get<Animator>()) is null)
            Log.Warning("<b>ShowProgressCanvas</b>\nNo se ha encontrado animador");
    }

    void Announce(string state, int wave, int waves)
    {
        // Without an animator the whole announcement is dropped, and the wave counter is not
        // updated either.
        if (anm is null)
            return;
        Object.SetActive(true);
        anm.Play(state);
        text?.Text = $"{App.T(TextKeys.Wave)} {wave} / {waves}";
        ingameButton?.UpdateData(wave, waves);
    }
}
