namespace Mewbury.Client.Adventure;

/// <summary>Counts one owned animal's feed wait down, and says when it ends.</summary>
public sealed class AnimalTimeScript
{
    public Qz_ObjectDelegate? FeedUpdateCall;
    public Qz_ObjectDelegate? FeedEndCall;
    public s_UserAnimalData userAnimalData;
    public bool timeUpdate;
    public float dealyTime;

    /// <summary>Runs even from nothing, so that a wait already over ends at the next tick.</summary>
    public void FeedTimeStart(s_UserAnimalData record)
    {
        userAnimalData = record;
        dealyTime = record.animalFeedDelayTime;
        timeUpdate = true;
    }

    public void ResetFeedTime() => dealyTime = 0;

    /// <summary>The wait ends as soon as less than one whole second is left.</summary>
    public void FeedTimeUpdate(float elapsed)
    {
        if (!timeUpdate)
            return;
        dealyTime -= elapsed;
        userAnimalData.animalFeedDelayTime = (int)dealyTime;
        if (userAnimalData.animalFeedDelayTime < 1)
        {
            timeUpdate = false;
            userAnimalData.animalFeedDelayTime = 0;
            FeedEndCall?.Invoke(userAnimalData);
        }
        else
            FeedUpdateCall?.Invoke(userAnimalData);
        AnimalManager.Instance.UpdateUserAnimalDataByFieldUnitIndex(userAnimalData);
    }
}
