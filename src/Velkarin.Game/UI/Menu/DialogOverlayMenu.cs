namespace Velkarin.Game.UI;

/// <summary>A speech bubble that follows a hero and tells the next of its jokes.</summary>
public sealed class DialogOverlayMenu : Component
{
    // Looking for other windows is costly, so each is looked for in one step out of five.
    const int StepsPerCycle = 5,
        ShopStep = 2,
        EventsStep = 4;

    public Label myText = null!;
    public SceneObject visibleObject = null!;

    // The bubble is placed in screen points and nothing reads its canvas, so this layout leaves it unset.
    public Canvas? myCanvas;

    readonly List<string> jokeList = [.. Enumerable.Range(0, 17).Where(number => number != 10).Select(TextKeys.Joke)];
    ActorScript? actorLink;
    int jokeID;
    int counter;
    float timeOut;

    static bool IsShopOpen => App.getNetworkManager().isShopActive();
    static bool AreEventsOpen => RuntimePopups.FindObject("EventCanvas") is not null;

    public void Open(ActorScript actor, float t)
    {
        if (
            App.getTutorialManager().isActive()
            || TooltipReward.Find() is not null
            || IsShopOpen
            || AreEventsOpen
            || actorLink.IsAlive()
        )
            return;
        myText.Text = App.T(jokeList[jokeID]);
        jokeID = (jokeID + 1) % jokeList.Count;
        (timeOut, actorLink) = (t, actor);
        visibleObject.SetActive(true);
        OnFixedUpdate();
    }

    public void Close()
    {
        (timeOut, actorLink) = (0, null);
        visibleObject.SetActive(false);
    }

    protected override void OnCreate() => Util.shuffle(jokeList);

    protected override void OnStart() => visibleObject.SetActive(false);

    protected override void OnFixedUpdate()
    {
        counter = (counter + 1) % StepsPerCycle;
        if (timeOut >= 0 && (counter == ShopStep && IsShopOpen || counter == EventsStep && AreEventsOpen))
            Close();
        timeOut -= Time.FixedStep;
        if (!actorLink.IsAlive())
            return;

        var node = actorLink.getNodeIfExist("HUD");
        if (node is not null && Camera.Main is { } camera)
            Object.Position = camera.WorldToScreen(node.Position);
        if (node is null || timeOut < 0)
            Close();
    }
}
