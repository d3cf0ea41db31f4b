/*
 * Mirrors the shared store in memory, per identifier: the key list in keysDic and the last seen
 * texts in messageKeeperDic. InitIdentifier fills both and ClearAllData drops both, so code that
 * finds an identifier in one may index the other. On a resume the store is read again, and
 * differences from the mirror go to the registered handlers. Where the store reads as empty, as on
 * Android, no identifier is ever set up, so Put, Remove and ChangeHandler return without effect.
 */
namespace QOR;

public static partial class KeychainManager
{
    /// <summary>Remembers what the shared store last held, so as to tell what other apps have changed since.</summary>
    public sealed class KeychainHelper : SingletonClass<KeychainHelper>
    {
        internal readonly Dictionary<string, Dictionary<string, string>> messageKeeperDic = [];
        internal readonly KeychainListWrapper identifierList = new("identifiers");
        internal KeychainIdentifierChangeHandler? identifierAddedHandler;

        private readonly Dictionary<string, Dictionary<string, KeychainMessageHandler?>> messageHandlersDic = [];
        private readonly Dictionary<string, KeychainListWrapper> keysDic = [];

        public KeychainHelper()
        {
            identifierList.Put(OwnIdentifier);
            identifierList.ReadKeychain().ForEach(InitIdentifier);
        }

        internal void Put(string key, string value, string identifier)
        {
            if (Lookup(keysDic, key, identifier) is not { } keys)
                return;
            keys.Put(key);
            ReinstallPersistent.SharedKeychainPut(key, value, identifier);
            // Remembering our own write keeps the next resume from announcing it as another app's
            // change.
            messageKeeperDic[identifier][key] = value;
        }

        internal void Remove(string key, string identifier)
        {
            if (Lookup(keysDic, key, identifier) is not { } keys)
                return;
            keys.Remove(key);
            ReinstallPersistent.SharedKeychainRemove(key, identifier);
        }

        /// <summary>The identifier's handlers stay, in case it comes back.</summary>
        internal void ClearAllData(string identifier)
        {
            if (string.IsNullOrEmpty(identifier))
                return;
            ReinstallPersistent.SharedKeychainClear(identifier);
            identifierList.Remove(identifier);
            messageKeeperDic.Remove(identifier);
            // Without its entry here the identifier counts as new, so its return is announced as
            // an added identifier.
            keysDic.Remove(identifier);
        }

        internal void ChangeHandler(
            string key,
            string identifier,
            Func<KeychainMessageHandler?, KeychainMessageHandler?> change
        )
        {
            // A handler for an identifier that was never set up is dropped without notice.
            if (Lookup(messageHandlersDic, key, identifier) is { } handlers)
                handlers[key] = change(handlers.GetValueOrDefault(key));
        }

        internal void OnApplicationResumed()
        {
            foreach (var identifier in identifierList.ReadKeychain())
            {
                if (keysDic.TryGetValue(identifier, out var keys))
                {
                    // GetAllKeys also gives keys that have just left the list, so deletions are
                    // noticed: with a,b known and a,c stored it gives a, c and b, and the deleted
                    // b then reads as empty.
                    foreach (var key in keys.GetAllKeys())
                        AnnounceIfChanged(key, identifier);
                }
                else
                {
                    InitIdentifier(identifier);
                    identifierAddedHandler?.Invoke(identifier, messageKeeperDic[identifier]);
                }
            }
        }

        private static T? Lookup<T>(Dictionary<string, T> byIdentifier, string key, string identifier)
            where T : class =>
            string.IsNullOrEmpty(key) || string.IsNullOrEmpty(identifier)
                ? null
                : byIdentifier.GetValueOrDefault(identifier);

        private void InitIdentifier(string identifier)
        {
            if (keysDic.ContainsKey(identifier))
                return;

            messageHandlersDic.TryAdd(identifier, []);
            // These first texts are the baseline for later comparisons, so key handlers do not
            // hear of them.
            var values = messageKeeperDic[identifier] = [];
            var keys = keysDic[identifier] = new KeychainListWrapper(identifier);
            keys.ForEach(key =>
            {
                if (key == "")
                    keys.Remove(key);
                else
                    values[key] = Get(key, identifier);
            });
        }

        private void AnnounceIfChanged(string key, string identifier)
        {
            var (text, values) = (Get(key, identifier), messageKeeperDic[identifier]);
            if (values.GetValueOrDefault(key) == text)
                return;

            // Without a handler the old text stays remembered, so the change is still pending at
            // the next resume after one is registered.
            if (messageHandlersDic[identifier].GetValueOrDefault(key) is not { } handler)
            {
                Log("Not register handler: " + key);
                return;
            }

            // Handlers get the config item's bare value, or the raw text when no such value can be
            // decoded.
            handler(key, JsonToConfigItem(text)?.Value ?? text);
            if (text == "")
                values.Remove(key);
            else
                values[key] = text;
        }
    }
}
