namespace Mewbury.Server;

/// <summary>
/// Marks a class that is kept as one of the stored JSON documents, whether a player's or shared. Only such classes can
/// be opened, so the server knows every stored type before the first request asks for one.
/// </summary>
public interface IDocument;
