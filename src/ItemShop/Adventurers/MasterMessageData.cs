namespace ItemShop.Adventurers;

/// <summary>One of the tavern master's hints in both languages; view_flag marks it as heard.</summary>
public struct MasterMessageData
{
    public string message_en;
    public string message_ja;
    public bool view_flag;

    public MasterMessageData(string message_en, string message_ja)
    {
        this.message_en = message_en;
        this.message_ja = message_ja;
        view_flag = false;
    }
}
