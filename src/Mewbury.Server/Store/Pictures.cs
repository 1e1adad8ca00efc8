/*
 * Stores each uploaded photo as a database row keyed by a random name, which Add returns and Find
 * and Remove take.
 */
using System.Security.Cryptography;

namespace Mewbury.Server;

/// <summary>The photos that players upload, under names that the server chooses.</summary>
public sealed class Pictures
{
    readonly Database database;

    internal Pictures(Database database) => this.database = database;

    public string Add(Account owner, byte[] bytes)
    {
        // The name does not derive from the bytes, so the same photo added twice is kept twice.
        var name = PictureNames.Of(RandomNumberGenerator.GetHexString(PictureNames.DigitCount, lowercase: true));
        database.Run("INSERT INTO pictures VALUES ($0, $1, $2)", name, owner.Id, bytes);
        return name;
    }

    public byte[]? Find(string name) => database.First<byte[]>("SELECT bytes FROM pictures WHERE name = $0", name);

    public void Remove(string name) => database.Run("DELETE FROM pictures WHERE name = $0", name);
}
