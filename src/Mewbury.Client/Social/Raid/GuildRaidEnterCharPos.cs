/*
 * Holds one chosen cat, with both indices at -1 while the place is empty. SetChar fills the place,
 * or empties it through Init when isSet is false. A tap changes nothing here; it only reports the
 * cat's unique index to the raid screen.
 */
namespace Mewbury.Client.Social;

/// <summary>A place of the raid party, where a chosen cat stands; a tap on it sends the cat back to the row.</summary>
public sealed partial class GuildRaidEnterCharPos : Component
{
    public int gCharIdx = -1;
    public int gCharUniqueIdx = -1;
    public UIPanelGuildRaidEnter? gRaidEnterUI;
    Node? model;

    public int CharUniqueIdx => gCharUniqueIdx;

    public void Init()
    {
        DestroyModel();
        (gCharIdx, gCharUniqueIdx) = (-1, -1);
        SetObjCheck(true);
    }

    public void SetChar(int charUniqueIdx, int userHeroIdx, bool isSet)
    {
        if (!isSet)
        {
            Init();
            return;
        }
        var placed = RaidModels.Place(
            gHeroModelTrf,
            userHeroIdx,
            Vector3.Zero,
            Vector3.Zero,
            Vector3.One,
            RaidModels.IdleClip,
            charUniqueIdx
        );
        // Without a model the indices and the empty sign stay as they were, so the place doesn't
        // claim a cat that can't be seen.
        if (placed is null)
            return;
        model = placed;
        (gCharIdx, gCharUniqueIdx) = (userHeroIdx, charUniqueIdx);
        SetObjCheck(false);
    }

    public void DestroyModel()
    {
        RaidModels.Remove(model);
        model = null;
        // ToList takes a snapshot first, because removing children while walking the live
        // collection could disturb the walk.
        foreach (var child in gHeroModelTrf.Children.Reverse().ToList())
            RaidModels.Remove(child);
    }

    public void SetObjCheck(bool empty) => gHeroSetObj.SetActive(empty);

    public void CharClick()
    {
        if (gCharIdx == -1)
            return;
        Sfx.Click();
        gRaidEnterUI?.CharPosClick(gCharUniqueIdx);
    }
}
