namespace QOR;

public static partial class KeychainManager
{
    /// <summary>A named list of texts, kept in one entry of the shared store.</summary>
    public sealed class KeychainListWrapper
    {
        private const string Service = "default";
        private const char Separator = ',';

        public readonly string name;
        public List<string> valueList = [];

        public KeychainListWrapper(string name)
        {
            this.name = string.IsNullOrEmpty(name)
                ? throw new NullReferenceException("A keychain list needs a name.")
                : name;
            ReadKeychain();
        }

        public void Put(string value)
        {
            if (string.IsNullOrEmpty(value) || valueList.Contains(value))
                return;
            valueList.Add(value);
            Save();
        }

        public void Remove(string value)
        {
            if (valueList.Remove(value))
                Save();
        }

        /// <summary>What is stored now. An empty entry leaves the list in memory as it is.</summary>
        public List<string> ReadKeychain() =>
            ReinstallPersistent.SharedKeychainGet(name, Service) is { Length: > 0 } text
                ? [.. valueList = [.. text.Split(Separator)]]
                : [];

        /// <summary>The items stored now, and those that have gone since the last look.</summary>
        public HashSet<string> GetAllKeys()
        {
            var known = valueList;
            valueList = ReadKeychain();
            return [.. valueList, .. known];
        }

        public void ForEach(Action<string> action) => valueList.ToList().ForEach(action);

        private void Save() => ReinstallPersistent.SharedKeychainPut(name, string.Join(Separator, valueList), Service);
    }
}
