/*
 * Builds the one-sentence notice about the data folder's lock: the obstacle picks a noun phrase in
 * both languages, and whether MovedTo is set picks between the renamed sentence and the sentence
 * about the other lock name.
 */
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>What the save notice says when the data folder's lock had something in its place, in both languages.</summary>
public static class LockNoticeText
{
    public static string For(LockNotice notice, bool japanese)
    {
        ArgumentNullException.ThrowIfNull(notice);
        var (en, ja) = Names(notice.Obstacle);
        // MovedTo is null when the obstacle stayed in place; only then does the sentence below use
        // LockName.
        if (notice.MovedTo is { } moved)
        {
            return japanese
                ? $"データフォルダのgame.lockが{ja}だったため、{moved}に名前を変えました。このセーブを使えるのは一度に一つのゲームだけです。"
                : $"{en} named game.lock was in the data folder; it is renamed {moved}, so only one copy of the game at a time uses this save.";
        }
        return japanese
            ? $"データフォルダのgame.lockが{ja}で動かせないため、代わりに{notice.LockName}で、このセーブを一度に一つのゲームだけが使えるようにしています。"
            : $"{en} named game.lock in the data folder cannot be moved; {notice.LockName} keeps this save to one copy of the game at a time instead.";
    }

    /// <summary>
    /// The English phrases open their sentence, hence the capital article; the Japanese ones stand
    /// inside it. An obstacle without its own arm gets the general wording.
    /// </summary>
    private static (string En, string Ja) Names(LockObstacle obstacle) => obstacle switch
    {
        LockObstacle.Folder => ("A folder", "フォルダ"),
        LockObstacle.NamedPipe => ("A named pipe", "名前付きパイプ"),
        LockObstacle.Device => ("A device", "デバイス"),
        LockObstacle.Socket => ("A socket", "ソケット"),
        LockObstacle.Link => ("A link", "リンク"),
        _ => ("A file the game may not open", "開けないファイル"),
    };
}
