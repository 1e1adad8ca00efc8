/*
 * Holds two integers about a user's animal, copied by value.
 */
namespace Mewbury.Client.Adventure;

public struct s_UserAnimalData
{
    public int animalFeedDelayTime;
    public int animalFieldUnitIndex;
}
