/*
 * Runs an endless routine, started once by the UMeng channel, that posts hashed device ids to the
 * ad service. Each answer goes to OnAdPlatformAnswer, which makes one text of the campaign's
 * names. If that text is new, it is stored in the service header, set as a UMeng super property
 * and logged as an event.
 */
using Newtonsoft.Json;

namespace QOR;

// Asks the ad service now and then which campaign brought this device, and attaches the answer to later events.
public sealed partial class AnalyticsManager
{
    private const string AdPlatformRequest = "ADPlatformQuery";
    private const float AdPlatformIntervalSeconds = 600f;
    private const float AdPlatformTimeoutSeconds = 30f;

    /// <summary>
    /// Static, so that starting the channel again does not add a second routine.
    /// </summary>
    private static bool s_adplusNodeStarted;

    /// <summary>
    /// The body holds the MD5 of each id in lower-case hex, not the id itself.
    /// </summary>
    private static string HashedDeviceIds()
    {
        var ids = Header.addinfo;
        return JsonHelper.jsonEncode(
            new
            {
                idfa_md5 = Digest(ids.idfa),
                idfv_md5 = Digest(ids.idfv),
                android_id_md5 = Digest(ids.android_id),
                google_adid_md5 = Digest(ids.google_adid),
            }
        );

        static string Digest(string id) => Helper.CalculateMD5Hash(id).ToLowerInvariant();
    }

    /// <summary>
    /// Returns null for text that is not valid JSON, and the answer is then ignored.
    /// </summary>
    private static ADPlusNode? ParseAdPlusNode(string text)
    {
        try
        {
            return JsonHelper.jsonDecode<ADPlusNode>(text);
        }
        catch (JsonException e)
        {
            Log("GetADPlusNode error:" + e.Message);
            return null;
        }
    }

    private void StartAdPlatformQueries()
    {
        if (s_adplusNodeStarted)
            return;
        s_adplusNodeStarted = true;
        StartRoutine(QueryAdPlatform());
    }

    private Routine QueryAdPlatform()
    {
        while (true)
        {
            EngineLog.Info("ADPlatform Query");
            Log("Try to get adplus node");
            QORHttpRequest.MakeQORRequest(
                AdPlatformRequest,
                "Post",
                ADService.URL + AdPlatformRequest,
                HashedDeviceIds(),
                null,
                AdPlatformTimeoutSeconds,
                OnAdPlatformAnswer
            );
            // The wait runs from the sending of the request and not from its answer, so a failed
            // query is simply followed by the next one 600 seconds later.
            yield return Wait.RealSeconds(AdPlatformIntervalSeconds);
        }
    }

    private void OnAdPlatformAnswer(string result, Response? response)
    {
        // "OK" only says that the transport worked; an error's JSON body would parse as an empty record.
        if (
            result != "OK"
            || response is not { status: >= 200 and < 300 }
            || ParseAdPlusNode(response.Text) is not { } node
            || !UsesDPlus
        )
            return;
        // A missing name leaves its place empty: rp_name "a" with the other two null gives "a::".
        var platform = $"{node.rp_name}:{node.m_name}:{node.chan_name}";
        Log("GetAdPlusNode:" + platform);
        // The same campaign comes back with each query; stopping here keeps the event from being
        // logged every time.
        if (platform == Header.adplatform)
            return;
        // Stored in the header for the comparison above, and because AddCommonProperty reads it
        // from there.
        Header.adplatform = platform;
        SetSuperProperty_UMengGASDKInfo(new() { ["ADPlatform"] = platform });
        LogEventWithData("ADPlus", "regSuperProperty", platform, 0);
    }
}
