/*
 * Shows the unevolved heroes as cards, split into one page per colour, with a count of those
 * owned. Show builds the pages and picks red; SwitchSustance then runs iSwitchSustance, which
 * replaces the cards of the old colour. A tap on a card hides the grid and hands its colour's page
 * to CollectionDetailManager, and CloseCollectionDetail reverses that. The cards on show are kept
 * in tempCollection, which SyncUI searches when a hero is won.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>The album: a card for every collectable hero, one colour at a time.</summary>
public sealed class CollectionManager : PopupBase
{
    public const string TemplatePath = "UI/Prefabs/CollectionModal";

    const string RuntimeName = "CollectionModal";
    /// <summary>
    /// Cards made without a pause when a colour opens; the rest follow one by one.
    /// </summary>
    const int CardsAtOnce = 9;

    public CollectionDetailManager collectionDetailManager = null!;
    public SceneObject substancesRoot = null!;
    public SceneObject cardsRoot = null!;
    public SceneObject content = null!;
    public Label? current;
    public Label? total;
    public CollectionSustance[] substances = [];
    public List<HeroBasicInfo> heroCollection = [];
    public Template cardTemplate = null!;
    public List<CardCollection> tempCollection = [];

    /// <summary>
    /// Filled by Show, with a page for each colour in ColourTabs.TapEvents, even an empty one.
    /// </summary>
    Dictionary<HeroSustance, List<HeroBasicInfo>> mSustanceCardDictionary = [];
    HeroSustance lastSelected;
    bool _isInitialized;
    int currentCollection;

    public int CurrentCollection
    {
        get => currentCollection;
        set
        {
            currentCollection = value;
            if (current is null)
                Log.Warning("CollectionManager has no text for the collected count.");
            else
                current.Text = $"{value}";
        }
    }

    public static bool Open(string? parameters)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        RuntimePopups.Open<CollectionManager>(RuntimeName, TemplatePath, parameters);
        return true;
    }

    public static CollectionManager? Find() => RuntimePopups.Find<CollectionManager>(RuntimeName);

    public static bool FindAndClose() => RuntimePopups.FindAndClose<CollectionManager>(RuntimeName);

    public override bool Show(string? parameters)
    {
        // Binding adds click handlers, so a second Show must not repeat it, or one tap would run
        // them twice.
        if (!_isInitialized)
            foreach (var tab in substances)
                ColourTabs.Bind(tab.Button, tab.key, () => SwitchSustance(tab.key));
        _isInitialized = true;

        // The unknown colour is used here to ask for heroes across the colours; they are split up
        // below.
        heroCollection = App.getHeroList().getHeroCollection(HeroSustance.unknown);
        var cards = heroCollection.FindAll(hero => hero.evolve == 0);
        mSustanceCardDictionary = ColourTabs.TapEvents.Keys.ToDictionary(
            colour => colour,
            colour => cards.FindAll(hero => hero.substance == colour)
        );
        CurrentCollection = cards.Count(Save.HaveHero);
        total?.Text = $"{mSustanceCardDictionary.Values.Sum(page => page.Count)}";
        // Resets the guard in SwitchSustance. Without it, showing the album again with red as the
        // last colour would return early and keep the old cards.
        lastSelected = HeroSustance.unknown;
        SwitchSustance(HeroSustance.red);
        ReportOpen();
        OnFocus();
        Object.SetActive(true);
        return true;
    }

    /// <summary>Nothing finds a hidden album again, so closing destroys it, whoever asks.</summary>
    public override void Close()
    {
        RuntimePopups.Discard(Object);
        ReportClose();
    }

    public override void CloseAndDestroy() => Close();

    public void SwitchSustance(HeroSustance substanceKey)
    {
        if (substanceKey == lastSelected)
            return;
        lastSelected = substanceKey;
        foreach (var tab in substances)
            tab.Show(tab.key == substanceKey, Color.Grey);
        VResources.TryDeepGC();
        // A page still being filled must stop first, or its remaining cards would land among those
        // of the new colour.
        StopAll();
        Run(iSwitchSustance());
    }

    public void OnCardClick(CardCollection card)
    {
        ShowCards(false);
        // The lookup finds its page because the card was itself made from the page of that colour.
        // The arrows thus walk the same heroes as the grid.
        CollectionDetailManager.Open(collectionDetailManager, card.hb, mSustanceCardDictionary[card.hb!.substance]);
    }

    public void CloseCollectionDetail()
    {
        ShowCards(true);
        collectionDetailManager.Object.SetActive(false);
    }

    /// <summary>
    /// Marks the matching cards on show and raises the count for each. It does not look at
    /// Collected first, so call it once per newly owned hero.
    /// </summary>
    public void SyncUI(SavedHeroInfo hero)
    {
        foreach (var card in tempCollection.Where(card => card.hb?.key == hero.key && card.hb.evolve == hero.evolve))
        {
            card.Collected = true;
            CurrentCollection++;
        }
    }

    void ShowCards(bool shown)
    {
        substancesRoot.SetActive(shown);
        cardsRoot.SetActive(shown);
    }

    IEnumerator<Wait> iSwitchSustance()
    {
        tempCollection.ForEach(card => card.Object.Destroy());
        tempCollection.Clear();
        yield return Wait.Frame;
        foreach (var hero in mSustanceCardDictionary.GetValueOrDefault(lastSelected) ?? [])
        {
            // With 12 heroes, nine cards come in one go and the last three each wait .01 seconds,
            // which spreads the cost of a long page.
            if (tempCollection.Count >= CardsAtOnce)
                yield return Wait.Seconds(.01f);
            InitCard(hero);
        }
    }

    void InitCard(HeroBasicInfo hero)
    {
        var card = cardTemplate.Instantiate(content).Get<CardCollection>()!;
        var button = card.Get<ButtonEx>()!;
        button.Clicked += () => OnCardClick(card);
        button.Raises(Events.CollectionCard, () => card.Object, AudioCommon.ui_appear_panel);
        card.Init(hero);
        // Must follow Init, which paints the portrait white whoever owns the hero.
        card.Collected = Save.HaveHero(hero);
        tempCollection.Add(card);
    }
}
