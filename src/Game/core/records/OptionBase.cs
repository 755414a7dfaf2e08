namespace Tapward.Core;

/// <summary>The base of the bundles, and home of the records that they share with the screens.</summary>
/// <remarks>Records are shared by reference. A negative index or level means that nothing is there.</remarks>
public partial class OptionBase;
