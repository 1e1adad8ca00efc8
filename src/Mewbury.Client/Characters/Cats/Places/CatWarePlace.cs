/*
 * Tracks its cats in gWorkCatList rather than in the base's single gWorkCat, so each step of a
 * visit acts on the cat passed in and leaves the others at the door alone.
 */
namespace Mewbury.Client.Characters;

/// <summary>The warehouse door, which any number of cats use at once and none reserves.</summary>
public sealed class CatWarePlace : CatWorkPlaceBase
{
    public eWarePlaceType gWarePlaceType;
    public Node? gCarrierPointTrf;
    public List<CharacterCat> gWorkCatList = [];

    public eWarePlaceType WarePlaceType => gWarePlaceType;
    public Node? CarrierPointTrf => gCarrierPointTrf;

    protected override IEnumerable<CharacterCat> Cats => gWorkCatList;

    public override void SetData(sCatWorkPlaceData data)
    {
        base.SetData(data);
        gWarePlaceType = (eWarePlaceType)data.placeIdx;
    }

    public override void CatArrived(CharacterCat cat)
    {
        // Taken out before it is added, so a cat that arrives twice is listed once and the single
        // Remove in CatDeparted is enough.
        gWorkCatList.Remove(cat);
        gWorkCatList.Add(cat);
        cat.Node.StandOn(gCatWorkTrf);
        // Drops a reservation made through SetPlaceCatUsing, so the door is open to the next cat
        // while this one is still here.
        gIsCatUsing = false;
    }

    public override void StartCatAction(CharacterCat cat)
    {
        cat.StartCatWork(this);
        cat.PlayAnimation(gCatWorkPlaceData.workAniName);
    }

    public override void EndCatAction(CharacterCat cat, bool _isEndAni) => Release(cat);

    public override void CatDeparted(CharacterCat cat)
    {
        cat.Node.LocalScale = new(CatMotion.FieldScale);
        gWorkCatList.Remove(cat);
    }

    public override void ResetData()
    {
        gWorkCatList.ForEach(cat => cat.ResetCarrier());
        gWorkCatList.Clear();
    }

    public void WareCatReposition() => CatReposition();
}
