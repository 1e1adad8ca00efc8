namespace Mewbury.Contract;

/// <summary>A request or a reply does not have the form that its reader expects.</summary>
public sealed class WireFormatException(string message, Exception? cause = null) : FormatException(message, cause);
