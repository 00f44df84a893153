/*
 * Shows the reward that came with a free card as a popup. ShouldOpen picks the prize out of a
 * server result, builds the popup and passes the prize to Reveal, which fills in the pictures and
 * the quantity while the animator is off and leaves the entrance to iEnter. Close hands over to
 * iExit, which sends the overlay's "close" notice only at its end.
 */
namespace Velkarin.Game.Economy;

/// <summary>Reveals the reward behind a free card.</summary>
public sealed class MysteryCardCanvas : Component
{
    public const string TemplatePath = "UI/Windows/MysteryCard/MysteryCard";

    const string FreeCard = "freeCard";
    const float ExitStep = .125f;

    public Image cardSprite = null!;
    public Label title = null!;

    /// <summary>The card can be closed only while this shows.</summary>
    public SceneObject tap = null!;
    public Animator animator = null!;
    public AutoDestroy autoDestroy = null!;
    public SceneObject Badge = null!;
    public List<ParticleEmitter> particles = [];
    public Image tokenSprite = null!;
    public AudioClip? audioStart;
    public AudioClip? audioEnd;

    public static void Preload() => VResources.Load<Template>(TemplatePath);

    /// <returns>Whether the result held a free card, which is now being shown.</returns>
    public static bool ShouldOpen(ServerRewards? serverRewards)
    {
        // A failure while the popup is built or filled is logged and answered with false, just
        // like a result without a card.
        try
        {
            if (serverRewards?.FindKey(FreeCard, out _) != true)
                return false;
            VResources.CollectUnseen();
            // The free card's own entry is passed over, so the items "freeCard" and "gold" reveal
            // the gold. A result with no other item opens nothing.
            if (
                serverRewards.Items.FirstOrDefault(item =>
                    !FreeCard.Equals(item.key, StringComparison.OrdinalIgnoreCase)
                )
                is not { } prize
            )
                return false;
            RuntimePopups.Make<MysteryCardCanvas>(nameof(MysteryCardCanvas), TemplatePath).Reveal(prize);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("Error Opening MysteryCardCanvas:" + failure);
            return false;
        }
    }

    public void Close()
    {
        if (!tap.ActiveSelf || !App.getTutorialManager().LetsWindowClose(Events.CloseNewHero))
            return;
        animator.SetTrigger("Exit");
        Run(iExit());
    }

    void Reveal(RewardItem prize)
    {
        Get<Canvas>()?.PlaneDistance = 2.75f;
        var isToken = prize.key == "token";
        tokenSprite.Object.SetActive(isToken);
        // A token's sub spells a hero's key with "_" for ".", so "a_b" is looked up as "a.b". If
        // no hero is found, the sprite is left as it was.
        if (isToken && prize.sub == "special")
            tokenSprite.Sprite = prize.getSprite();
        else if (isToken && App.getHeroList().Item(prize.sub.Replace('_', '.')) is { } hero)
            tokenSprite.Sprite = Util.getHeroSprite(new(hero, evolved: false), "blueprint");
        cardSprite.Sprite = isToken ? Util.getItemSprite("", "") : Util.getItemCard(prize.key, prize.sub);
        title.Text = "x " + Util.getLocalNumber(prize.quantity);

        App.NotifyOverlay("open", "");
        // The animator stays off until iEnter turns it on .1 seconds later, together with the
        // sound and the badge.
        animator.Enabled = false;
        Badge.SetActive(false);
        App.SetTimeScale(1);
        Object.SetActive(true);
        Run(iEnter());
    }

    IEnumerator<Wait> iEnter()
    {
        yield return Wait.Seconds(.1f);
        animator.Enabled = true;
        App.PlayUI(audioStart);
        Badge.SetActive(true);
    }

    IEnumerator<Wait> iExit()
    {
        yield return Wait.Seconds(ExitStep);
        foreach (var emitter in particles)
        {
            emitter.Stop();
            emitter.Clear();
        }
        autoDestroy.Enabled = true;
        App.PlayUI(audioEnd);
        yield return Wait.Seconds(ExitStep);
        App.NotifyOverlay("close", "mysteryCard");
    }
}
