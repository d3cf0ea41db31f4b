namespace Plucky.Game;

/// <summary>The player-skill service: loads the record, gives a character a tree, and buys a tree's next level.</summary>
public sealed class PD_UserSumSkill : AccountService<PD_UserSumSkill>
{
    private const string Ok = UserSumSkill.RET_OK;
    private const int FirstUpgradeBudget = 40001;
    private const int BudgetsPerTree = 100;

    private readonly RecordFile localFile = new("UserSumSkill.txt", () => new UserSumSkill().Seriliza());
    private readonly UserSumSkill userData = new();
    private bool isLoaded;

    public void Reset(DBClient? dbClient)
    {
        actList.Clear();
        this.dbClient = dbClient;
        isLoaded = false;

        // A load that times out answers this record, which must not be the previous player's.
        userData.Deseriliza(new UserSumSkill().Seriliza());
    }

    /// <summary>Answers before it returns when the record is loaded; a time-out answers the record unchanged.</summary>
    public void LoadUserData(Action<UserSumSkill>? callback, bool forceLoad = false)
    {
        if (isLoaded && !forceLoad)
            callback?.Invoke(userData);
        else if (dbClient != null)
        {
            dbClient.GetMySkillList(text =>
            {
                if (!string.IsNullOrEmpty(text))
                    Log.Guard(() => Adopt(text), this);
                Answer(callback, userData);
            });
        }
        else
        {
            localFile.Read(Adopt);
            Answer(callback, userData);
        }
    }

    /// <summary>Gives the character a tree to take into matches; tree -1 takes its skill off.</summary>
    public void ChangCharEquipSkill(int charID, int treeID, Action<UserSumSkill, string>? callback)
    {
        if (dbClient == null)
        {
            EnsureLocalRecord();
            var outcome = userData.UpdateSelectSkillTree(charID, treeID);
            SaveLocal();
            Answer(callback, userData, outcome);
            return;
        }

        dbClient.SelectSkill(
            charID,
            treeID,
            answer =>
            {
                Log.Info(answer);
                var result = answer == "" ? Ok : answer;
                if (result == Ok)
                    userData.selectSkillTree[charID] = treeID;
                Answer(callback, userData, result);
            }
        );
    }

    /// <summary>Buys the tree's next level. In local mode nothing happens, and nobody is called back.</summary>
    public void UpgradeSumSkill(int treeID, Action<UserSumSkill, string>? callback)
    {
        if (!useServerData)
            return;
        var budgetID = FirstUpgradeBudget + BudgetsPerTree * treeID + userData.GetSkillTreeLv(treeID);
        Log.Info(budgetID);
        GoodsHelper.Instance.BuyBudget(
            budgetID,
            (_, result) =>
            {
                Log.Info(result);
                if (result == Ok)
                    userData.LernSkill(userData.GetNextSkillInTree(treeID));
                Answer(callback, userData, result);
            }
        );
    }

    protected override void OnCreate()
    {
        SumSkillObj.s_skillBook = UserSumSkill.skillBook;
        PD_UserSumLevel.OnGotLvUpAwardEvent += LearnRewardedSkills;
        localFile.CreateIfMissing();
    }

    protected override void OnDestroy() => PD_UserSumLevel.OnGotLvUpAwardEvent -= LearnRewardedSkills;

    private void LearnRewardedSkills(int level, List<GoodsInfo> rewards)
    {
        foreach (var skill in rewards.Where(goods => goods.label == GoodsInfo.Goods_SumSkill))
        {
            if (!useServerData)
                EnsureLocalRecord();
            userData.LernSkill(skill.value);
            if (!useServerData)
                SaveLocal();
        }
    }

    private void Adopt(string text)
    {
        Log.Info($"Loaded UserData @{Object.Name}\r\n{text}");
        userData.Deseriliza(text);
        isLoaded = true;
    }

    /// <summary>A local change must start from the stored record, lest a blank one be saved over it.</summary>
    private void EnsureLocalRecord()
    {
        if (!isLoaded)
            localFile.Read(Adopt);
    }

    private void SaveLocal() => localFile.Write(userData.Seriliza());
}
