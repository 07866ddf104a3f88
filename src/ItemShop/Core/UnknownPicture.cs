namespace ItemShop.Core;

/// <summary>The picture of what is not known yet: an item in a ledger, a customer not met.</summary>
public static class UnknownPicture
{
    public const string Path = "Texture/ui/ui_item_question";
}
