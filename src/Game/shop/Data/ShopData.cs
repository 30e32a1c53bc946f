/// <summary>The shop's saved record, which has nothing to remember yet. Its name is the name of its file.</summary>
public sealed class ShopData;
