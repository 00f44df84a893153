namespace Velkarin.Game.Backend;

/// <summary>
/// The services that the game does not provide itself. The host offers them through <see cref="Platform.Provide"/>; one
/// that it leaves out answers at once that it is unavailable.
/// </summary>
public static class Outside
{
    public static IBackendService? Backend => World.Platform.Find<IBackendService>();
    public static IFacebook Facebook => Provided<IFacebook, NoFacebook>();
    public static IGamesService GamesService => Provided<IGamesService, NoGamesService>();
    public static IAdService Ads => Provided<IAdService, NoAds>();
    public static INotificationService Notifications => Provided<INotificationService, NotificationList>();
    public static IPictureDownloader Pictures => Provided<IPictureDownloader, NoPictures>();
    public static IAppStore Store => Provided<IAppStore, NoStore>();

    static TService Provided<TService, TAbsent>()
        where TService : class
        where TAbsent : TService, new() =>
        World.Platform.Find<TService>() ?? World.Platform.Provide<TService>(new TAbsent()).Get<TService>();
}
