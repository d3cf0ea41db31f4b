/*
 * Loads the device's copy of the book, then asks the server about the first-days program and after
 * it the timed one. CheckUpdate stores its callback and starts this chain, in which each step
 * begins once the one before is answered or switched off. The paths end in FinishUpdate, which
 * marks the book as checked and calls the callback. LoadLocalConfig reads the copy alone, without
 * asking the server.
 */
using System.Xml.Linq;

namespace Plucky.Game;

// The device keeps its own copy of the login-reward book, which the account server brings up to date at login.
public sealed partial class PD_LoginReward
{
    /// <summary>Present once the shipped book has been copied.</summary>
    private const string BookCopiedKey = "update190731";

    private static readonly RecordFile StoredBook = new("LoginRewardBook.xml", ShippedBookText);
    /// <summary>
    /// Static, so LoadLocalConfig does its work once for all instances, while isLoadedCFG belongs
    /// to one.
    /// </summary>
    private static bool bInit;

    private bool isLoadedCFG;
    private Action<string>? onUpdatedAct;

    /// <summary>Brings the book up to date, once unless forced, and then answers "ok".</summary>
    public void CheckUpdate(Action<string>? callback, bool forceCheck = false)
    {
        if (isLoadedCFG && !forceCheck)
        {
            callback?.Invoke(Ok);
            return;
        }

        LoadStoredBook();
        // Must be set before the chain starts, because without a client FinishUpdate runs inside
        // the next call.
        onUpdatedAct = callback;
        UpdateFirstDays();
    }

    public void LoadLocalConfig()
    {
        if (bInit)
            return;
        bInit = true;
        LoadStoredBook();
    }

    private static string ShippedBookText() => Book.Read(LoginRewardBook.ResourcePath, Book.ToText);

    private static void CopyShippedBookOnce()
    {
        // A file without the key is overwritten too. Only the key's presence counts here, not its
        // value.
        if (File.Exists(StoredBook.Path) && Preferences.HasKey(BookCopiedKey))
            return;
        // The file is written before the key is set, so a failed write leaves the key unset and
        // the copy is tried again.
        StoredBook.Write(ShippedBookText());
        Preferences.SetInt(BookCopiedKey, 0);
    }

    /// <summary>A copy that is not a whole book gives way to the shipped one, or no login would get past it.</summary>
    private static void LoadStoredBook() => StoredBook.Read(_ => LoginRewardBook.LoadXmlFile(StoredBook.Path));

    private static XDocument? ReadXmlFile(string path) =>
        File.Exists(path) ? XDocument.Parse(File.ReadAllText(path)) : null;

    /// <summary>
    /// The version goes to 0 as well; if the book is then saved, the next request names version 0.
    /// </summary>
    private static void SwitchOff(LoginRewardBook.LoginRewardCfg config) => (config.version, config.enable) = (0, 0);

    private void UpdateFirstDays()
    {
        var config = LoginRewardBook.ffdRConfig;
        if (dbClient == null)
            FinishUpdate();
        else if (InGameConfig.Config.FFDRewardEnable)
            AskConfig(dbClient, "FFD", config, LoginRewardBook.SetFFDRewardByString, UpdateTimeLimited);
        else
        {
            SwitchOff(config);
            UpdateTimeLimited();
        }
    }

    private void UpdateTimeLimited()
    {
        var config = LoginRewardBook.timeLrConfig;
        if (dbClient == null)
            FinishUpdate();
        else if (InGameConfig.Config.TLRewardEnable)
            AskConfig(dbClient, "TLR", config, LoginRewardBook.SetTimeRewardByString, SaveAndFinishUpdate);
        else
        {
            SwitchOff(config);
            FinishUpdate();
        }
    }

    private void AskConfig(
        DBClient client,
        string tag,
        LoginRewardBook.LoginRewardCfg config,
        Action<string> applyText,
        Action next
    )
    {
        log.Write($"LoadCFG:{tag} {config.version} {config.enable}");
        // Tag "FFD" and version 7 give "FFDcfg,7", the form that CheckConfig takes apart.
        client.GetLoginAwardConfig(
            $"{tag}cfg,{config.version}",
            answer =>
            {
                Log.Info(answer);
                log.Write($"UpdatedCFG:{tag} {answer}");
                // A time-out switches the program off just as "0" does. A bare "0" or "1" leaves
                // version and rewards alone, an empty answer or "ok" changes nothing, and other
                // answers are read as a full text.
                if (answer is "0" or DBClient.TimedOut)
                    config.enable = 0;
                else if (answer == "1")
                    config.enable = 1;
                else if (answer is not ("" or Ok))
                    Log.Guard(() => applyText(answer), this);
                next();
            }
        );
    }

    /// <summary>
    /// Reached only after the timed program's answer, so that one write stores the outcome for both
    /// programs.
    /// </summary>
    private void SaveAndFinishUpdate()
    {
        StoredBook.Write(Book.ToText(LoginRewardBook.Convert2XML()));
        FinishUpdate();
    }

    private void FinishUpdate()
    {
        isLoadedCFG = true;
        var waiting = onUpdatedAct;
        // Cleared before the call, so that a callback which forces another check can store its own
        // without losing it here.
        onUpdatedAct = null;
        waiting?.Invoke(Ok);
    }
}
