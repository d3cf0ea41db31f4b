using System.Collections;
using System.Reflection;
using QOR.API;

namespace QOR;

// Starting SDKs that live behind the native bridge.
public abstract partial class BaseManager<TManager, TSDKInfo, TSDKEnum>
{
    protected readonly List<TSDKEnum> m_validSDKEnums = [];
    protected readonly Dictionary<TSDKEnum, string> m_sdkProtocolMap = [];

    private static readonly Dictionary<TSDKEnum, List<FieldInfo>> s_sdkinfFieldMap = [];

    private bool m_protocolInited;

    /// <summary>The descriptor's fields marked <see cref="SDKInfoField"/>, by name.</summary>
    public Hashtable GetSDKInfoFields(TSDKInfo info)
    {
        if (!s_sdkinfFieldMap.TryGetValue(info.SdkEnum, out var fields))
            s_sdkinfFieldMap[info.SdkEnum] = fields = ReflectionHelper.GetFieldInfoByAttribute(
                info.GetType(),
                typeof(SDKInfoField)
            );
        return new Hashtable(fields.ToDictionary(field => field.Name, field => field.GetValue(info)));
    }

    protected void ProtocolSDKInit(TManager manager, string protocol, string protocol_category)
    {
        if (m_protocolInited || manager is not IProtocolManager methods)
            return;
        m_validSDKEnums.Clear();
        APIDispatcher.instance.registReceiver(manager, protocol);
        InitManager();
        DiscoverProtocols(protocol_category, methods.Protocol_Method_GetSDKId);
        foreach (var (sdk, sdkProtocol) in m_sdkProtocolMap)
        {
            if (GetSDKInfo(sdk) is { } info)
                APIDispatcher.instance.send(
                    APIMessage.Create(sdkProtocol, methods.Protocol_Method_SDKInit, GetSDKInfoFields(info))
                );
        }
        m_protocolInited = true;
    }

    protected virtual void SdkInitResult(string sdkId, bool success, Hashtable? extra) { }

    private void DiscoverProtocols(string category, string getIdMethod)
    {
        var protocols = APIDispatcher.instance.queryRemoteProtocols(category);
        var question = APIMessage.Create(null, getIdMethod);
        foreach (var protocol in protocols)
        {
            var answer = APIDispatcher.instance.call(question.setProtocol(protocol).genNewMsgId());
            if (QueryManagerContainsSDK(answer?.getProperty<string>("sdkId")) is { } sdk)
                m_sdkProtocolMap.TryAdd(sdk, protocol);
        }
    }
}
