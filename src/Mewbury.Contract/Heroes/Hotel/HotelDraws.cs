namespace Mewbury.Contract;

/// <summary>What a draw of the hotel is paid with, as its request names it on both ends.</summary>
public static class HotelDraws
{
    public const int Gold = 1;
    public const int Gems = 2;
    public const int Mileage = 3;
}
