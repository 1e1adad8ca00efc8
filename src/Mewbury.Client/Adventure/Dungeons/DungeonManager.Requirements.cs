namespace Mewbury.Client.Adventure;

// What a stage asks of the cats that enter it.
public partial class DungeonManager
{
    /// <summary>Both conditions of the row; the second is not asked when the first fails.</summary>
    public bool CheckDungeonRequire(s_DungeonRequireData _requireData, s_UserHeroData _userHeroData) =>
        CheckDungeonRequire(_requireData.requireKind_1, _requireData.requireValue_1, _userHeroData)
        && CheckDungeonRequire(_requireData.requireKind_2, _requireData.requireValue_2, _userHeroData);

    public bool CheckDungeonRequire(e_DungeonRequire _kind, int _value, s_UserHeroData _userHeroData)
    {
        var row = _kind is e_DungeonRequire.GENDER or e_DungeonRequire.BODY or e_DungeonRequire.TRIBE
            ? GameDataManager.Instance.GetCharAllDataByCharIndex(_userHeroData.heroIndex)
            : default;
        return _kind switch
        {
            e_DungeonRequire.JOB => _userHeroData.job == _value,
            e_DungeonRequire.GENDER => row.gender == _value,
            e_DungeonRequire.BODY => row.modelSize == _value,
            e_DungeonRequire.TRIBE => row.tribe == _value,
            e_DungeonRequire.GRADE => _userHeroData.grade >= _value,
            e_DungeonRequire.RARE => _userHeroData.rare >= _value,
            _ => true,
        };
    }

    public string GetRequireText(int _requireIndex)
    {
        if (_requireIndex == 0)
            return "";
        var row = GetDungeonRequireData(_requireIndex);
        return row.requireKind_2 != e_DungeonRequire.NONE
            ? Lang.Joined(row.desc_1 ?? "", row.desc_2 ?? "")
            : row.desc_1 ?? "";
    }

    /// <summary>Appends the jobs of a text of commas to those already held.</summary>
    public void SetStageJobList(string _stageJobList) =>
        stageJobList.AddRange(_stageJobList.Split(',').Select(int.Parse));

    /// <summary>Every job may go into a dungeon.</summary>
    public bool StageJobCheck(int _jobIndex) => true;
}
