namespace Mewbury.Client.Town;

/// <summary>Plays a clip of an event object for a story scene, and then its end clip if there is one.</summary>
public sealed class QzEventObjAniFieldAniDataScript : Component
{
    const string None = "0";

    public string playAniName = None;
    public string endAniName = None;

    public bool aniLoop => endAniName == None;

    public void EventObjAniStartByFieldAniData(s_FieldAniData record)
    {
        StopRoutines();
        (playAniName, endAniName) = (record.actionValue2, record.actionValue3);
        if (
            playAniName == None
            || Node.GetInChildren<ClipPlayer>() is not { } gAnimation
            || !gAnimation.CrossFade(playAniName)
        )
            Debug.LogError("--------EventObjAni--Err------[" + Node.Name);
        else if (!aniLoop)
            Run(EndAfter(gAnimation, gAnimation[playAniName]!.Length));
    }

    IEnumerator EndAfter(ClipPlayer player, float playAniTime)
    {
        yield return Wait.Seconds(playAniTime);
        player.Play(endAniName);
    }
}
