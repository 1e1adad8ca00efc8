namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public void SetCatPortrait(IReadOnlyList<int> catGuids, IReadOnlyList<CharacterCat?> cats, IReadOnlyList<Picture> pictures) { }
    public void RetrieveFieldCat(int catGuid) { }
}
