namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    readonly List<NetworkRequest> failed = [];
    readonly List<NetworkRequest> unauthorized = [];
    int renewals;

    // A change of name is not an event, so no kept request stands for it.
    string? unauthorizedName;

    /// <summary>For a screen that cannot go on without a better answer than the one it is being given.</summary>
    public void ShowRetryModal() => OfferRetry(beingAnswered ?? currentRequest);

    public void RetryConnection()
    {
        ShowModal(false);
        // Each request brings the spinner back by itself; one that cannot go out must not leave it up.
        ShowLoading(false);
        SendAgain(failed);
        if (unauthorizedName is not { } name)
            return;
        unauthorizedName = null;
        queryChangeDisplayName(name);
    }

    public void ExitApplication() => App.ExitApplication();

    public void ClearCurrentRequest()
    {
        if ((beingAnswered ?? currentRequest) is { } request)
            failed.Remove(request);
        currentRequest = null;
    }

    public void SendForensic(string tag, BackendAnswer? response, Exception? e, string uid) =>
        Guard.Quietly(() => queryEvent(ServerEvents.Forensic, Report(tag, response, e, uid), "", NoSpinner));

    EventAttributes Report(string tag, BackendAnswer? response, Exception? failure, string uid)
    {
        var report = new EventAttributes { [ProtocolFields.Text] = tag };
        if (failure?.Message is not null)
        {
            report[ProtocolFields.Text] = DeviceAccount.Redact($"{tag}({uid}) - {failure.Message}");
            report[ProtocolFields.Stack] = DeviceAccount.Redact(failure.ToString());
        }
        if (response is not null)
            report[ProtocolFields.Json] = DeviceAccount.Redact(response.Json);
        if (App.getTutorialManager().OrNull() is { } tutorial && tutorial.validStatus(out var step))
        {
            Log("Tutorial step: " + step);
            report[ProtocolFields.TutorialStep] = step.ToString();
        }
        report[ProtocolFields.Scene] = string.IsNullOrEmpty(internalSceneName) ? Scenes.Active.Name : internalSceneName;
        report[ProtocolFields.Version] = Constants.APP_VERSION;
        report[ProtocolFields.Model] = $"{Device.Current.Model}_{Device.Current.OperatingSystem}";
        return report;
    }

    void OfferRetry(NetworkRequest? request)
    {
        if (request is not null && !failed.Contains(request))
            failed.Add(request);
        ShowModal(true);
    }

    void SendAgain(List<NetworkRequest> requests)
    {
        foreach (var request in TakeAll(requests))
        {
            LogWarning($"Trying Retry request:{request.key}...");
            request.active = true;
            queryEvent(request.key, request.parameters, request.uid, request.loadingThreshold);
        }
    }

    void Reauthenticate(NetworkRequest? request)
    {
        LogWarning(request is null ? "REAUTH PROCESS..." : "REAUTH PROCESS. Key = " + request.key);
        if (request is not null)
            unauthorized.Add(request);
        Run(iReauthHMB());
    }

    /// <summary>
    /// Renews the session, once for each answer that found it expired. Its waits are in real time: the battle's options
    /// window stops game time, and the spinner and blocker that stand while the session is renewed must not stand for
    /// good. The renewal that ends first sends again every request that found the session expired.
    /// </summary>
    IEnumerator<Wait> iReauthHMB()
    {
        renewals++;
        ShowLoading(true);
        yield return Wait.RealSeconds(1);
        Authentication();
        var polls = 30;
        do yield return Wait.RealSeconds(1);
        while (!backendClient.IsAuthenticated && --polls > 0);

        renewals--;
        failed.AddRange(TakeAll(unauthorized));
        if (backendClient.IsAuthenticated)
        {
            RetryConnection();
            LogWarning("REAUTH COMPLETE!");
            yield break;
        }
        ShowLoading(false);
        LogWarning("TIME-OUT Without REAUTH!");
        ShowModal(true);
    }
}
