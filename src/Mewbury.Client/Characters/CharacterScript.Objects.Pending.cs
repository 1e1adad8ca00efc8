/*
 * Takes effect settings and speech bubble requests without storing or showing anything.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterScript
{
    public void EffSetting(string startEffect, string endEffect, Node? targetGroup, string layerName) { }

    public void MakeBubble(string text, float seconds, bool inTown) { }
}
