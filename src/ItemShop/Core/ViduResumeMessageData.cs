namespace ItemShop.Core;

/// <summary>One of Vidu's hints on the return screen, in both languages.</summary>
public sealed class ViduResumeMessageData(string message_en, string message_ja)
{
    public string message_en = message_en;
    public string message_ja = message_ja;
}
