using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

public sealed partial class IAPManager
{
    /// <summary>
    /// Follows each purchase attempt through its steps and reports them to the verify service until it accepts them.
    /// Records are kept in the reinstall-surviving store, so steps not yet reported go out after the next start.
    /// Off unless switched on; while off, nothing here has any effect.
    /// </summary>
    public static class IAPLogger
    {
        private const string StoreKey = "IAPLoggerCache";

        /// <summary>The seconds of game time between two saves of the cache.</summary>
        private const float SaveSeconds = 30f;

        /// <summary>The seconds of game time between two rounds of reports.</summary>
        private const float SendSeconds = 10f;

        private const float TimeoutSeconds = 30f;

        public static float sendinterval;
        public static float saveinterval;
        public static bool isEnable;

        private static List<IAPLoggerCache> _cache = [];

        /// <summary>The records, oldest first.</summary>
        public static IReadOnlyList<IAPLoggerCache> Cache => _cache;

        /// <summary>Takes the stored records, unless records are already held: those are newer than any stored copy.</summary>
        public static void LoadIAPLoggerFromLocalPersistant()
        {
            if (!isEnable || _cache.Count > 0)
                return;
            if (ReinstallPersistent.GetValue(StoreKey) is { Length: > 0 } text)
                _cache = JsonConvert.DeserializeObject<List<IAPLoggerCache>>(text) ?? [];
        }

        public static IAPLoggerCache? StartPurchase(string userid, string sku)
        {
            if (!isEnable)
                return null;
            var record = new IAPLoggerCache
            {
                data = new IAPLoggerData { userid = userid ?? "", sku = sku ?? "" },
            };
            _SendLoggerToServer(record);
            _cache.Add(record);
            return record;
        }

        public static IAPLoggerCache? TransactionComplete(string sku, string transactionid)
        {
            if (!isEnable)
                return null;
            IAPLoggerCache? record;
            if (string.IsNullOrEmpty(sku) && string.IsNullOrEmpty(transactionid))
                record = _cache.Find(entry => entry.data.state == IAPSTATE.STARTPURCHASE);
            else if (string.IsNullOrEmpty(sku))
                return null;
            else
                record = _cache.Find(entry => entry.data.sku == sku && entry.data.state == IAPSTATE.STARTPURCHASE);
            if (record == null)
                return null;
            if (!string.IsNullOrEmpty(transactionid))
                record.data.transactionid = transactionid;
            return Change(record, IAPSTATE.TRANSACTIONCOMPLETE);
        }

        public static IAPLoggerCache? TransactionFailed(string sku)
        {
            if (!isEnable)
                return null;
            var record = _cache.Find(entry =>
                entry.data.state == IAPSTATE.STARTPURCHASE && (string.IsNullOrEmpty(sku) || entry.data.sku == sku)
            );
            return record == null ? null : Change(record, IAPSTATE.TRANSACTIONFAILED);
        }

        /// <summary>A deal listed unprocessed: its record, else the latest record of the sku still without a deal.</summary>
        public static IAPLoggerCache? ConfirmUnprocessed(string sku, string transactionid)
        {
            if (!isEnable || string.IsNullOrEmpty(sku) || string.IsNullOrEmpty(transactionid))
                return null;
            var open = _cache.FindAll(entry =>
                entry.data.sku == sku && entry.data.state is not (IAPSTATE.ENDPURCHASE or IAPSTATE.TRANSACTIONFAILED)
            );
            var record =
                open.Find(entry => entry.data.transactionid == transactionid)
                ?? open.FindLast(entry => string.IsNullOrEmpty(entry.data.transactionid));
            if (record == null)
                return null;
            record.data.transactionid = transactionid;
            return Change(record, IAPSTATE.CONFIRMUNPROCESSED);
        }

        public static IAPLoggerCache? EndPurchase(string transactionid)
        {
            if (!isEnable || string.IsNullOrEmpty(transactionid))
                return null;
            var record = _cache.Find(entry =>
                entry.data.transactionid == transactionid && entry.data.state != IAPSTATE.TRANSACTIONFAILED
            );
            return record == null ? null : Change(record, IAPSTATE.ENDPURCHASE);
        }

        /// <summary>Every 30 s: drops finished records the service has heard, and stores the rest.</summary>
        public static void SaveIAPLoggerToLocalPersistant()
        {
            if (!isEnable)
                return;
            saveinterval += Time.Delta;
            if (saveinterval < SaveSeconds)
                return;
            saveinterval = 0;
            for (var i = _cache.Count - 1; i >= 0; i--)
            {
                if (_cache[i] is { needsend: false, data.state: IAPSTATE.ENDPURCHASE })
                    _cache.RemoveAt(i);
            }
            ReinstallPersistent.SetKeyValue(StoreKey, JsonConvert.SerializeObject(_cache));
            IAPDebug(() => "SaveIAPLoggerToLocalPersistant:" + JsonConvert.SerializeObject(_cache.Select(ForLog)));
        }

        /// <summary>Every 10 s: reports each record the service has not yet accepted.</summary>
        public static void SendIAPLoggerToServer()
        {
            if (!isEnable)
                return;
            sendinterval += Time.Delta;
            if (sendinterval < SendSeconds)
                return;
            sendinterval = 0;
            _cache.ToList().ForEach(_SendLoggerToServer);
        }

        public static void _SendLoggerToServer(IAPLoggerCache? record)
        {
            if (!isEnable || record is not { needsend: true })
                return;
            var sent = JsonConvert.SerializeObject(record.data);
            var body = new JObject
            {
                ["clientid"] = record.data.userid,
                ["logid"] = Guid.NewGuid().ToString(),
                ["purchasedata"] = sent,
                ["orderid"] = record.data.orderid,
            };
            QORHttpRequest.MakeQORRequest(
                "IAPSendLoggerToServer",
                "POST",
                VerifyBaseUrl + "/IAPLogRequest",
                body.ToString(Formatting.None),
                null,
                TimeoutSeconds,
                (_, response) =>
                {
                    // An answer to an older report must not hide a step taken since.
                    if (response?.status == 200 && JsonConvert.SerializeObject(record.data) == sent)
                        record.needsend = false;
                }
            );
        }

        /// <summary>A record as the log may show it: the buyer's id is a guest's credential.</summary>
        private static IAPLoggerCache ForLog(IAPLoggerCache record) =>
            new()
            {
                data = new IAPLoggerData
                {
                    orderid = record.data.orderid,
                    state = record.data.state,
                    userid = Secret.Mask(record.data.userid),
                    sku = record.data.sku,
                    transactionid = record.data.transactionid,
                },
                needsend = record.needsend,
            };

        private static IAPLoggerCache Change(IAPLoggerCache record, IAPSTATE state)
        {
            record.data.state = state;
            record.needsend = true;
            _SendLoggerToServer(record);
            return record;
        }
    }
}
