namespace Mewbury.Contract;

/// <summary>The numbers of the common labels. Each feature declares its own in a file of its own.</summary>
public static partial class Texts;
