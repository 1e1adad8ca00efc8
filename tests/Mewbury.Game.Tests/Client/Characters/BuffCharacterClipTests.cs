/*
 * Checks how FieldBuffCharacter turns a position into a clip of the ClipPlayer on its node.
 * Character builds a node with the clips idle and wave, and the list of speeds decides how many of
 * them the character names.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

/// <summary>A model that plays its clips by their position, with a speed and a fade for each.</summary>
public sealed class BuffCharacterClipTests
{
    [Fact]
    public void Clips_are_named_in_order_with_their_speeds_and_a_position_past_them_stops_the_model()
    {
        using var stage = new Stage();
        var (player, character) = Character([1.5f, 2]);

        Assert.Equal(["idle", "wave"], character.clipName);
        Assert.Equal([1.5f, 2f], player.States.Select(clip => clip.Speed));
        character.AnimPlay(1);
        Assert.True(player.IsPlayingClip("wave"));
        // Positions start at 0, so 2 lies just past the two clips; the call must stop wave instead
        // of letting it run on.
        character.AnimCrossFade(2, 0.2f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Without_speeds_no_clip_is_named_and_every_call_stops_the_model()
    {
        using var stage = new Stage();
        var (player, character) = Character([]);

        Assert.Empty(character.clipName);
        // A clip is started by hand before each call, as a player that was already still would
        // prove nothing.
        player.Play("idle");
        character.AnimPlay(0);
        Assert.False(player.IsPlaying);
        player.Play("idle");
        character.AnimCrossFade(0, 0.2f);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// Speeds pair with clips by position: two speeds name both clips, an empty list names none.
    /// </summary>
    static (ClipPlayer, FieldBuffCharacter) Character(List<float> speeds)
    {
        var node = new Node("buff");
        var player = node.Add(new ClipPlayer().With(new Clip("idle", 1), new Clip("wave", 1)));
        return (player, node.Add(new FieldBuffCharacter { list = speeds }));
    }
}
