/*
 * Declares the balloon calls: CharacterScript.MakeBubble uses SpeechBubbleSetting for a new speech
 * bubble and SpeechBubbleUpdate for one still showing.
 */
namespace Mewbury.Client.Characters;

public partial class EmoticonPrefabScript : Component
{
    public void StartCatGiftEmoticonPrefab(int giftCatGuid) { }
    public void SetClickCallBack(Node rt_object, string rt_func_name) { }
}

public partial class QzCitizenSpeechBubbleScript : Component
{
    public void SpeechBubbleSetting(Node target, string text, float endTime, bool inField) { }
    public void SpeechBubbleUpdate(string text, float time) { }
}
