namespace ItemShop.Core;

/// <summary>
/// The design's name of an operation that carries another name in code, because the design gives a field the same
/// name but for its case (`PayCoin` beside `paycoin`); scripts call it by either.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class DesignNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
