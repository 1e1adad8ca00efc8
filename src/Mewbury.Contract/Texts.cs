namespace Mewbury.Contract;

/// <summary>The numbers of the common labels. Each feature declares its own in a file of its own.</summary>
public static partial class Texts;

/// <summary>The numbers of the labels of packages and shop goods, a table apart from the common labels.</summary>
public static partial class PackageTexts;
