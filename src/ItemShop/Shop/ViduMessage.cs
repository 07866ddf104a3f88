namespace ItemShop.Shop;

/// <summary>One line of Vidu, the shop's cat, in both languages.</summary>
public class ViduMessage
{
    public string message_en;
    public string message_ja;

    public ViduMessage(string message_en, string message_ja)
    {
        this.message_en = message_en;
        this.message_ja = message_ja;
    }
}
