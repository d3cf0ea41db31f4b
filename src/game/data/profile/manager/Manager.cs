namespace Plucky.Game;

public static partial class PlayerData
{
    /// <summary>The player's profile. With an account server client every change goes through the server; without one it lives in the preferences alone.</summary>
    public sealed partial class Manager : Component
    {
        private static Manager? instance;

        private DBClient? client;
        private BoxUse? boxManager;
        private string deviceId = "";

        /// <summary>Appended to the device id, so that testers can be several players. It counts only before the id is first used.</summary>
        public string testDeviceAdd = "";

        public static Manager Instance
        {
            get
            {
                if (!instance.Exists())
                {
                    // Stored before the start-up, parts of which ask for the instance.
                    instance = new SceneObject("PD_Manager").Add<Manager>();
                    instance.ResetPDManager();
                }
                return instance;
            }
        }

        public PD_Char CharLevel => Object.GetOrAdd<PD_Char>();
        public PD_Skin Skin => Object.GetOrAdd<PD_Skin>();
        public PD_PowerClip PowerClip => Object.GetOrAdd<PD_PowerClip>();
        public PD_Item Item => Object.GetOrAdd<PD_Item>();
        public PD_ADBox AdBox => Object.GetOrAdd<PD_ADBox>();
        public PD_Mail Mail => Object.GetOrAdd<PD_Mail>();
        public PD_System System => Object.GetOrAdd<PD_System>();
        public PD_Option Option => Object.GetOrAdd<PD_Option>();
        public PD_IAP IAP => Object.GetOrAdd<PD_IAP>();

        public void ResetPDManager()
        {
            Object.SurvivesSceneChange = true;
            client = Scenes.Find<DBClient>();
            GetBoxManager();

            foreach (
                var component in (ProfileComponent[])
                    [CharLevel, Skin, PowerClip, Item, AdBox, Mail, System, Option, IAP]
            )
                component.Init();

            PD_UserSumSkill.Instance.Reset(client);
            PD_UserSumLevel.Instance.Reset(client);
            PD_UserDailiQuest.Instance.Reset(client);

            // With a server, the login screen loads the profile once the player has signed in.
            if (client == null)
                LoadFromDevice();
            else
                client.OnDisConnect += Client_OnDisConnect;

            ConnectEconomy();
        }

        /// <summary>Null in local mode.</summary>
        public DBClient? GetDBClient() => client;

        public BoxUse GetBoxManager() => boxManager ??= BoxUse.Load();

        /// <summary>The account to play under: the login's own when there is one, unless the device's is demanded.</summary>
        public string GetDeviceId(bool mustDevice)
        {
            if (deviceId == "")
                deviceId = "zq" + App.DeviceId + testDeviceAdd;
            var login = LastData.Instance.qorLogin;
            return !mustDevice && login.IsOk ? login.account ?? "" : deviceId;
        }

        public void VoiceInit(Action<VoiceTalkTool> callback)
        {
            var voice = VoiceTalkTool.Instance;
            voice.OnVoiceInitDone = () => callback(voice);
            voice.Init();
        }

        protected override void OnDestroy()
        {
            client?.OnDisConnect -= Client_OnDisConnect;
            OnPlayerNameChance = null;
            OnPlayerAvatarChance = OnPlayerSexChance = OnRMBChance = null;
            OnScoreChance = null;
            OnCoinChance = OnGoldChance = OnAdCoinChance = null;
            Net_OnRelink = null;
            onRelink.Clear();
        }

        private void LoadFromDevice()
        {
            Net_GetPlayerData(null);
            Skin.Net_LoadSkin(_ => { });
            Skin.Net_SkinUseAll(_ => { });
            Item.Net_LoadItem(_ => { });
            CharLevel.Net_GetCharLevel(_ => { });
            Net_GetUserData((_, _) => { });
            Net_GetPlayerSkill(_ => { });
            IAP.Net_IAPInit(isOpen: false, _ => { });
        }

        private void ConnectEconomy()
        {
            GoodsHelper.Instance.Init();
            GoodsHelper.excuteBudgetHandler = BuyBudgetLocal;
            GoodsHelper.Instance.Reset(client);
            PD_UserDailyBox.Instance.UseServerData(client != null);
            Panel_DailiBox.getBoxRewardHandler = day => GetBoxManager().Box_TaskDay(day);
        }
    }
}
