using Newtonsoft.Json.Linq;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>
/// Keeps the player's save in the cloud, enciphered with a key that only clients derive from the user id. Every
/// operation ends in exactly one call of its callback.
/// </summary>
public static class PersistentService
{
    private const string Category = "PersistentServiceLog";
    private const float LocationTimeoutSeconds = 90f;
    private const float FileTimeoutSeconds = 30f;
    private const string NoLocation = "Can't get baseUrl or mainUrl";

    private static string _url = "";

    public delegate void DownloadCallback(string message, byte[]? main, byte[]? patch);

    public static string finalurl
    {
        get
        {
            var servers = QORServerConfig.currentConfig;
            switch (DnsChecker.instance.result)
            {
                case Location.Global:
                    _url = servers.GAMESAVE_SERVER_GLOBAL;
                    QORFramework.Log("PersistentService set global url:" + _url);
                    break;
                case Location.China:
                    _url = servers.GAMESAVE_SERVER_CHINA;
                    QORFramework.Log("PersistentService set china url:" + _url);
                    break;
            }
            if (string.IsNullOrEmpty(_url))
                _url = servers.GAMESAVE_SERVER_CHINA;
            return _url;
        }
    }

    private static ServiceHelper.Header Header => ServiceHelper.GetHeaderInfo();

    public static void Init(string? url) =>
        _url = string.IsNullOrEmpty(url) ? QORServerConfig.currentConfig.GAMESAVE_SERVER_CHINA : url;

    /// <summary>The cipher key of a user's files. Throws for an id of fewer than four characters.</summary>
    public static string calcSeed(string userId) => ServiceHelper.Header.SeedOf(userId);

    public static void UploadData(byte[] ms, bool ismain, int version, Action<string>? resultcallback)
    {
        const string action = "Upload";
        if (Header.userid == "")
            EngineLog.Error("user id is null!, uploading data require user signed in.");

        byte[] file;
        string url;
        try
        {
            file = RC4.EncryptOptimize(ms, Header.userseed);
            url = finalurl;
        }
        catch (Exception e)
        {
            Event(action, e.Message, version);
            QORFramework.Log("PersistentServiceLog upload failed: " + e.Message);
            resultcallback?.Invoke(ClientErrorText.Of(e.Message));
            return;
        }

        QORHttpRequest.MakeQORRequest(
            "PersistentServiceUploadData",
            "POST",
            url,
            file,
            new() { ["SaveFileType"] = ismain ? "main" : "patch", ["SaveFileVersion"] = $"{version}" },
            LocationTimeoutSeconds,
            (result, response) =>
            {
                if (resultcallback == null)
                    return;
                string answer;
                try
                {
                    (answer, var label) = UploadOutcome(result, response, ismain);
                    Event(action, label, version);
                }
                catch (Exception e)
                {
                    QORFramework.Log("PersistentServiceLog upload failed: " + e.Message);
                    Event(action, e.Message, version);
                    answer = e.Message;
                }
                resultcallback(answer);
            }
        );
    }

    /// <summary>The callback's text and the event's label.</summary>
    private static (string Answer, string Label) UploadOutcome(string result, Response? response, bool ismain)
    {
        if (response == null)
            return (result, result);
        if (response.status == 200 && response.Text == "true")
            return ("OK", ismain ? "Main OK" : "Patch OK");
        return ($"{result} {response.status} {response.Text}", response.Text);
    }

    public static void DownloadData(int version, DownloadCallback? resultcallback) =>
        Download(new(version, resultcallback, Header.userid, Friend: false), () => finalurl);

    public static void DownloadFriendData(int version, string friendId, DownloadCallback? resultcallback) =>
        Download(
            new(version, resultcallback, friendId, Friend: true),
            () => finalurl + "/friend/" + Uri.EscapeDataString(friendId)
        );

    private static void Download(Fetch fetch, Func<string> locationUrl)
    {
        if (Header.userid == "")
            EngineLog.Error("user id is null!, downloading data require user signed in.");

        string url;
        try
        {
            url = locationUrl();
        }
        catch (Exception e)
        {
            fetch.Fail(ClientErrorText.Of(e.Message), e.Message);
            return;
        }

        QORHttpRequest.MakeQORRequest(
            fetch.Friend ? "PersistentServiceDownloadFriendData" : "PersistentServiceDownloadData",
            "GET",
            url,
            (byte[]?)null,
            new() { ["SaveFileVersion"] = $"{fetch.Version}" },
            LocationTimeoutSeconds,
            (result, response) => OnLocation(fetch, result, response)
        );
    }

    private static void OnLocation(Fetch fetch, string result, Response? response)
    {
        if (response == null)
        {
            fetch.Fail(result, result);
            return;
        }
        if (response.status != 200)
        {
            QORFramework.Log("PersistentServiceLog download failed: " + response.status);
            fetch.Fail(response.Text, response.Text);
            return;
        }

        string baseUrl,
            mainUrl,
            patchUrl;
        try
        {
            EngineLog.Info((fetch.Friend ? "DownloadFriendData result:" : "DownloadData result:") + response.Text);
            var location = JsonHelper.ParseObject(response.Text);
            (baseUrl, mainUrl, patchUrl) = (
                Text(location, "baseURL"),
                Text(location, "mainSaveFileURL"),
                Text(location, "patchFileURL")
            );
        }
        catch (Exception e)
        {
            QORFramework.Log("PersistentServiceLog download failed: " + response.status);
            fetch.Fail("Failed:" + e.Message, e.Message);
            return;
        }
        if (baseUrl == "" || mainUrl == "")
        {
            fetch.Fail(NoLocation, NoLocation);
            return;
        }

        FetchFile(
            fetch.Friend ? "PersistentServiceFriendMainData" : "PersistentServiceMainData",
            baseUrl + mainUrl,
            fetch,
            main =>
            {
                if (patchUrl == "")
                {
                    fetch.Succeed("Main OK", main, null);
                    return;
                }
                FetchFile(
                    fetch.Friend ? "PersistentServiceFirendPatchData" : "PersistentServicePatchData",
                    baseUrl + patchUrl,
                    fetch,
                    patch => fetch.Succeed("Main Patch OK", main, patch)
                );
            }
        );
    }

    private static string Text(JObject location, string key) => location[key]?.ToString() ?? "";

    /// <summary>Only a 200 answer is a file: an error page deciphered would be handed over as a save.</summary>
    private static void FetchFile(string name, string url, Fetch fetch, Action<byte[]> next) =>
        QORHttpRequest.MakeNormalRequest(
            name,
            "GET",
            url,
            "",
            null,
            FileTimeoutSeconds,
            (result, response) =>
            {
                byte[] file;
                try
                {
                    if (response == null)
                        throw new InvalidOperationException(result);
                    if (response.status != 200)
                        throw new InvalidOperationException($"{response.status}");
                    file = RC4.EncryptOptimize(response.Bytes, fetch.Key);
                }
                catch (Exception e)
                {
                    fetch.Fail("Failed:" + e.Message, e.Message);
                    return;
                }
                next(file);
            }
        );

    /// <summary>One download, from the location request to its callback.</summary>
    private sealed record Fetch(int Version, DownloadCallback? Callback, string Owner, bool Friend)
    {
        private string Action => Friend ? "DownloadFriend" : "Download";

        /// <summary>The player's own key comes from the service header, a friend's from the friend's id.</summary>
        public string Key => Friend ? calcSeed(Owner) : Header.userseed;

        public void Fail(string message, string label)
        {
            Event(Action, label, Version);
            Callback?.Invoke(message, null, null);
        }

        public void Succeed(string label, byte[] main, byte[]? patch)
        {
            Event(Action, label, Version);
            Callback?.Invoke("OK", main, patch);
        }
    }

    private static void Event(string action, string label, int version) =>
        Delegater.LogEvent(Category, action, label, version);
}
