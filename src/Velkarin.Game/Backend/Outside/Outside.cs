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

    /// <summary>Whether the host offers a Facebook account; without one a sign-in can only fail.</summary>
    public static bool OffersFacebook => World.Platform.Find<IFacebook>() is not (null or NoFacebook);

    /// <summary>Whether the host offers a games service; without one a sign-in can only fail.</summary>
    public static bool OffersGamesService => World.Platform.Find<IGamesService>() is not (null or NoGamesService);

    static TService Provided<TService, TAbsent>()
        where TService : class
        where TAbsent : TService, new() =>
        World.Platform.Find<TService>() ?? World.Platform.Provide<TService>(new TAbsent()).Get<TService>();
}
