namespace ItemShop.Core;

/// <summary>
/// One owner's keys in the saved game. <see cref="Save"/> writes them in their fixed order;
/// <see cref="Load"/> reads back only the keys that exist and can be read, leaving the rest of the
/// fields as they are, and never throws for a stored value.
/// </summary>
public interface ISavedPart
{
    void Save(SaveWriter w);
    void Load(SaveReader r);
}
