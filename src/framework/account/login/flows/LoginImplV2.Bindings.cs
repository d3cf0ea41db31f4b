using System.Collections;
using LinkCallback = System.Action<int, string?, string?>;

namespace QOR;

// The flows that change which channels lead to the account. Only a direct bind refreshes the local record.
public sealed partial class LoginImplV2
{
    public override void Bind()
    {
        if (!IsLogined())
        {
            Fail(m_onbind, new(RetCode.ER_MGR_FAIL_BIND_NOT_LOGIN));
            return;
        }

        Protocol.API_BindingsTranstoken(
            (code, _, transtoken) =>
            {
                if (code == 0)
                    m_onbind(0, null, new() { [LoginManager.KEY_TRANSTOKEN] = transtoken });
                else
                    Fail(m_onbind, new(RetCode.ER_BIND_TRANSTOKEN_GENERATE_FAIL, code));
            }
        );
    }

    public override void Bind(LoginSDKEnum sdk, Hashtable? token, bool transtoken)
    {
        if (ActiveChannel(sdk) is not { } channel)
            Fail(m_onbind, new(RetCode.ER_MGR_SDKINFO_NULL));
        else if (token == null || ChannelToken.TryRead(token) is not { } credential)
            Fail(m_onbind, new(RetCode.ER_MGR_INVALID_ARGUMENT));
        else
            Protocol.API_Bindings(
                channel.GetPTYPE(null),
                credential.Id,
                credential.Token,
                transtoken,
                OnBindAnswer,
                credential.Provider
            );
    }

    public override void UnBind(LoginSDKEnum sdk, Hashtable? extra)
    {
        if (ActiveChannel(sdk) is not { } channel)
            Fail(m_onunbind, new(RetCode.ER_MGR_SDKINFO_NULL));
        else if (
            m_loginData.auths?.FindLast(auth => auth?.type == channel.GetPTYPE(null))
            is not { type.Length: > 0, id.Length: > 0 } binding
        )
            Fail(m_onunbind, new(RetCode.ER_MGR_INVALID_ARGUMENT));
        else
            Protocol.API_Unbind(
                binding.type,
                binding.id,
                (code, _, _) => Finish(m_onunbind, code == 0 ? null : new(code))
            );
    }

    public override void Transfer(LoginSDKEnum sdk, string transtoken, Hashtable? extra)
    {
        if (ActiveChannel(sdk) is not { } channel)
            Fail(m_ontransfer, new(RetCode.ER_MGR_SDKINFO_NULL));
        else if (!IsLogined())
            Fail(m_ontransfer, new(RetCode.ER_MGR_NOT_LOGIN));
        else
            Protocol.API_Unbind(
                channel.GetPTYPE(null),
                AccountID,
                (code, _, _) =>
                    Finish(m_ontransfer, code == 0 ? null : new(RetCode.ER_TRANSFER_FAIL, code), "迁移成功"),
                transtoken
            );
    }

    public override void LinkCreate(LinkCallback callback, Hashtable? extra)
    {
        if (!IsLogined())
            FinishLink(callback, new(RetCode.ER_MGR_NOT_LOGIN));
        else
            Protocol.API_Link(
                (code, _, linkcode) =>
                    FinishLink(callback, code == 0 ? null : new(RetCode.ER_LINK_CRAETE_ERROR, code), linkcode)
            );
    }

    public override void LinkApply(string? linkcode, LinkCallback callback, Hashtable? extra)
    {
        if (!IsLogined())
            FinishLink(callback, new(RetCode.ER_MGR_NOT_LOGIN));
        else if (string.IsNullOrEmpty(linkcode))
            callback((int)RetCode.ER_MGR_INVALID_ARGUMENT, RetCodeMap.MessageOf(RetCode.ER_MGR_INVALID_ARGUMENT), null);
        else
            Protocol.API_LinkApply(
                linkcode,
                (code, _, transfer) => FinishLink(callback, code == 0 ? null : new(code), transfer)
            );
    }

    private static void Finish(LoginSDKDel raise, RetErr? error, string? successText = null) =>
        raise(error?.Code ?? 0, error?.Msg ?? successText, null);

    private static void FinishLink(LinkCallback callback, RetErr? error, string? value = null) =>
        callback(error?.Code ?? 0, error?.Msg, error == null ? value : null);

    private void OnBindAnswer(int code, Dictionary<string, string>? answer)
    {
        if (answer == null)
            Fail(m_onbind, new(code));
        else if (answer.ContainsKey("auth"))
            _GetAccount(OnBoundAccountFetched, "bind");
        else if (answer.TryGetValue(LoginManager.KEY_TRANSTOKEN, out var transtoken))
            m_onbind(0, "bind conflict", new() { [LoginManager.KEY_TRANSTOKEN] = transtoken });
        else
            Fail(m_onbind, new(RetCode.ER_MGR_FAIL_BIND_DATA_MISSING));
    }

    private void OnBoundAccountFetched(RetErr? error)
    {
        if (error == null)
            LoginManager.Log("bind 成功");
        Finish(m_onbind, error);
    }
}
