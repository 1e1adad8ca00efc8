using System.Globalization;

namespace Mewbury.Art;

/// <summary>
/// The look of the player's own character, put together from its parts: a head names a hat ("none" for bare fur) and
/// an eye colour, as "cap:amber"; a body an outfit with its cloth and scarf colours, as "jacket:E05A47:FFD166"; a coat
/// the colour of the fur.
/// </summary>
public static class PlayerLook
{
    const string Bare = "none";
    const char Separator = ':';
    const float MarkShade = .8f;

    public static readonly Look Plain = Of("", "", 0xFCE2B4);

    public static Look Of(string head, string body, uint fur)
    {
        string[] hat = head.Split(Separator);
        string[] outfit = body.Split(Separator);
        var coat = new Coat(
            fur,
            Markings.Plain,
            Shade(fur),
            Enum.TryParse(Part(outfit, 0), ignoreCase: true, out Outfit kind) ? kind : Outfit.Dungarees,
            Colour(Part(outfit, 1), 0x4F8FE0),
            Colour(Part(outfit, 2), 0xE05A47)
        );
        string eyes = Coat.Eyes.ContainsKey(Part(hat, 1)) ? Part(hat, 1) : "brown";
        return new Look(coat, eyes, Part(hat, 0) is "" or Bare ? null : Part(hat, 0));
    }

    /// <summary>A colour written as three numbers from 0 to 255, red, green and blue, separated by commas.</summary>
    public static uint Fur(string rgb)
    {
        var parts = rgb.Split(',');
        if (parts.Length < 3)
            return Plain.Coat.Fur;
        uint channel(int i) => (uint)Math.Clamp(int.TryParse(parts[i], out int value) ? value : 0, 0, 255);
        return channel(0) << 16 | channel(1) << 8 | channel(2);
    }

    static string Part(string[] parts, int index) => index < parts.Length ? parts[index] : "";

    static uint Colour(string hex, uint fallback) =>
        uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint colour) ? colour : fallback;

    static uint Shade(uint colour)
    {
        uint channel(int shift) => (uint)(((colour >> shift) & 0xFF) * MarkShade) << shift;
        return channel(16) | channel(8) | channel(0);
    }
}
