using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Records;

/// <summary>
/// The family of ledger screens: one framed, scrolling list that fills the screen, rebuilt from the
/// catalogue each time the screen is shown and emptied when it is hidden, rows in display order.
/// Each ledger says which items it lists, whether group headers divide them and what a row shows.
/// </summary>
public abstract class LedgerScript : Component
{
    /// <summary>Distance between two rows, group headers included.</summary>
    public const float row_pitch = 68;

    /// <summary>Canvas units above the frame: the header and the screen's title plate.</summary>
    public const float top_room = 212;

    /// <summary>Density-independent room kept below the frame for the controls under it.</summary>
    public const float bottom_room_dp = 250;

    /// <summary>
    /// Canvas units the room below the frame keeps at least (the back button's top) and at most, whatever
    /// the window: a large window would otherwise pull the frame down over the button.
    /// </summary>
    public const float min_bottom_room = 200, max_bottom_room = 400;

    public const string group_template = "Other/LedgerGroupName";

    /// <summary>The line that stands first in the list while the ledger has nothing to count yet.</summary>
    public const string empty_template = "Other/LedgerEmptyLine";

    /// <summary>What a row of an item not yet known shows, as the special orders hide theirs.</summary>
    public const string unknown_name = "???", unknown_picture = UnknownPicture.Path;

    public SceneObject item_list_content = null!;

    /// <summary>The folder the item pictures are looked up in; an item's picture is named by its `spname`.</summary>
    public string item_sprites = "Texture/item";

    /// <summary>The nine frame pieces: top left, top, top right, left, centre, right, bottom left, bottom, bottom right.</summary>
    public SceneObject[] frame = [];

    /// <summary>How many rows stand side by side, and the place the next row takes.</summary>
    private int _columns = 1, _line, _column;
    public SceneObject order_list = null!;
    public SceneObject list_Content = null!;
    public Canvas lossyScale_canvas = null!;

    /// <summary>The resource path of an item row.</summary>
    protected abstract string RowTemplate { get; }

    /// <summary>Whether a header names the group before its first listed item.</summary>
    protected virtual bool GroupHeaders => true;

    /// <summary>The line under the frame (the completion rate, the legend), when the ledger has one.</summary>
    protected virtual SceneObject? ExtraLine => null;

    /// <summary>Whether the line under the frame is shown now, which leaves it more room.</summary>
    protected virtual bool ExtraLineShown => false;

    /// <summary>What stands at the top of the frame above the list (the sales chart), when the ledger has one.</summary>
    protected virtual SceneObject? TopPiece => null;

    /// <summary>The line saying the ledger has nothing yet, null while it has something.</summary>
    protected virtual string? EmptyLine => null;

    protected abstract bool Listed(ItemData item);

    protected abstract void FillRow(SceneObject row, ItemData item);

    /// <summary>Called once the rows are made, with how many items were listed.</summary>
    protected virtual void RowsMade(int listed) { }

    public override void Start()
    {
        // A window turned between portrait and landscape changes the screen's height: the frame follows.
        if (Scene.Canvas is { } canvas) Keep(canvas.OnResized(() =>
        {
            if (!Object.ActiveInHierarchy) return;
            var columns = _columns;
            FrameLayout();
            if (_columns == columns || order_list.GetComponent<ScrollView>() is not { } view) return;
            // Rows laid out anew for the new columns, the one at the top before still at the top.
            var first = item_list_content.Children.FirstOrDefault(r => RowTop(r) + row_pitch > view.Offset)?.Name;
            ItemlistUpdate();
            if (item_list_content.Children.FirstOrDefault(r => r.Name == first) is { } row) view.ScrollTo(RowTop(row));
            ShowRowsInView();
        }));
    }

    public override void OnEnable()
    {
        FrameLayout();
        ItemlistUpdate();
    }

    public override void OnDisable() => DestroyRows();

    // What the rows shown were worked out for: the scroll, the list's height and how many rows there are.
    private (float Offset, float Height, int Rows) _rowsShownFor = (float.NaN, 0, 0);

    /// <summary>Each frame the list scrolled, changed height or gained or lost rows, the rows in view are shown again.</summary>
    public override void Update(float deltaTime)
    {
        if (order_list.GetComponent<ScrollView>() is { } view
            && (view.Offset, order_list.Rect!.SizeDelta.Y, item_list_content.Children.Count) != _rowsShownFor)
            ShowRowsInView();
    }

    /// <summary>
    /// Only the rows the list shows (and one more at each end) stay active, so a long ledger draws a
    /// screenful of rows rather than all of them. Rows keep their places; scrolling brings them back.
    /// </summary>
    public void ShowRowsInView()
    {
        if (order_list.GetComponent<ScrollView>() is not { } view) return;
        var from = view.Offset - row_pitch;
        var to = view.Offset + order_list.Rect!.SizeDelta.Y + row_pitch;
        var rows = item_list_content.Children;
        _rowsShownFor = (view.Offset, order_list.Rect!.SizeDelta.Y, rows.Count);
        for (var r = 0; r < rows.Count; r++)
        {
            var top = RowTop(rows[r]);
            var shown = top + row_pitch > from && top < to;
            if (rows[r].ActiveSelf != shown) rows[r].SetActive(shown);
        }
    }

    /// <summary>Rebuilds the rows from the catalogue, in display order.</summary>
    public void ItemlistUpdate()
    {
        DestroyRows();
        var items = ManagerScript.item_data;
        _line = _column = 0;
        var listed = 0;
        var group = -1;
        var first = true;
        var sort = ManagerScript.item_sort_list;
        if (EmptyLine is { } line)
        {
            var empty = Scene.Instantiate(empty_template, item_list_content);
            empty.Name = "EmptyLine";
            PlaceAcross(empty);
            SetText(empty, "text", line);
        }
        for (var k = 0; k < sort.Count; k++)
        {
            var id = sort[k].item_id;
            if ((uint)id >= (uint)items.Length || !Listed(items[id])) continue;
            var item = items[id];
            if (GroupHeaders && (first || item.group_id != group))
                AddGroupHeader(item.group_id);
            first = false;
            group = item.group_id;
            var row = Scene.Instantiate(RowTemplate, item_list_content);
            row.Name = "Item" + Num(k);
            PlaceInColumn(row);
            FillRow(row, item);
            listed++;
        }
        RowsMade(listed);
        ScrollToTop();
        ShowRowsInView();
    }

    private void AddGroupHeader(int groupId)
    {
        var header = Scene.Instantiate(group_template, item_list_content);
        header.Name = "Group" + Num(groupId);
        PlaceAcross(header);
        // As wide as the list, its name from the left as in one column.
        var wide = order_list.Rect!.SizeDelta.X - list_width;
        header.Rect!.SizeDelta += new Vector2(wide, 0);
        if (header.Find("GroupName")?.Rect is { } label) label.SizeDelta += new Vector2(wide, 0);
        var groups = ManagerScript.group_data;
        var name = (uint)groupId < (uint)groups.Length ? Pick(groups[groupId].name_ja, groups[groupId].name_en) : "";
        SetText(header, "GroupName", name);
    }

    /// <summary>How far a row's line stands below the list's top.</summary>
    private static float RowTop(SceneObject row) => -row.Rect!.AnchoredPosition.Y - 32;

    /// <summary>The next free place in the list's columns, filled across and then down.</summary>
    private void PlaceInColumn(SceneObject row)
    {
        var pitch = order_list.Rect!.SizeDelta.X / _columns;
        Place(row, (_column - (_columns - 1) / 2f) * pitch);
        if (++_column < _columns) return;
        _column = 0;
        _line++;
    }

    /// <summary>A line of its own across the columns, after the row before it.</summary>
    private void PlaceAcross(SceneObject row)
    {
        if (_column > 0) (_line, _column) = (_line + 1, 0);
        Place(row, 0);
        _line++;
    }

    private void Place(SceneObject row, float x)
    {
        row.Transform.LocalScale = Vector3.One;
        row.Rect!.AnchoredPosition = new Vector2(x, -row_pitch * _line - 32);
        var content = item_list_content.Rect!;
        content.SizeDelta = new Vector2(content.SizeDelta.X, row_pitch * _line + 64);
    }

    private void DestroyRows()
    {
        // Gone at once, so a list rebuilt in the same frame never holds old and new rows together.
        for (var i = item_list_content.Children.Count - 1; i >= 0; i--) Scene.DestroyNow(item_list_content.Children[i]);
        var content = item_list_content.Rect!;
        content.SizeDelta = new Vector2(content.SizeDelta.X, 0);
    }

    private void ScrollToTop()
    {
        if (order_list.GetComponent<ScrollView>() is { } view) view.ScrollTo(0);
    }

    /// <summary>The frame's height in canvas units: the canvas less the room above and below it.</summary>
    public float FrameHeight()
    {
        var s = lossyScale_canvas.Scale;
        var below = s > 0 ? PixelsPerDp() * bottom_room_dp / s : max_bottom_room;
        below = Math.Clamp(below, min_bottom_room, max_bottom_room);
        return ScreenHeight - top_room - below - BottomMargin();
    }

    /// <summary>The design's canvas height, or on a landscape canvas the height of the screen's column.</summary>
    private float ScreenHeight => ScreenSize.Y;

    /// <summary>The portrait canvas's size, or on a landscape canvas the size of the screen's column.</summary>
    private Vector2 ScreenSize => Scene.Canvas is { Landscape: true } && Object.Rect is { } rt ? rt.Size : Canvas.DesignSize;

    /// <summary>Room under the frame for the back button, and for the extra line when it is shown.</summary>
    public float BottomMargin() => ExtraLineShown ? 64 : 32;

    /// <summary>The frame's cream centre and the list's widths in the design.</summary>
    public const float frame_centre_width = 528, list_width = 560;

    /// <summary>
    /// Lays the nine frame pieces, the list and the extra line out for the screen's size. A column wider than
    /// the design widens the frame by as much; where that leaves room, the piece on top stands at the left
    /// and the list beside it at the right, as tall as the frame.
    /// </summary>
    public void FrameLayout()
    {
        var h = FrameHeight();
        var w = frame_centre_width + Math.Max(0, ScreenSize.X - Canvas.DesignSize.X);
        var top = ScreenHeight / 2 - top_room;
        var yMid = top - h / 2;
        var yTop = h / 2 + yMid - 24;
        var yBot = yMid - h / 2 + 24;
        float[] xs = [-w / 2 - 24, 0, w / 2 + 24];
        float[] ys = [yTop, yMid, yBot];
        for (var i = 0; i < frame.Length && i < 9; i++)
        {
            var rt = frame[i].Rect!;
            rt.AnchoredPosition = new Vector2(xs[i % 3], ys[i / 3]);
            rt.SizeDelta = new Vector2(i % 3 == 1 ? w : 48, i / 3 == 1 ? h - 96 : 48);
        }
        var room = 0f;
        var listX = 0f;
        // Without a piece on top, as many columns of rows as portrait frames fit side by side.
        _columns = TopPiece == null ? Math.Max(1, (int)(w / frame_centre_width)) : 1;
        var listWidth = _columns == 1 ? list_width : w + list_width - frame_centre_width;
        if (TopPiece?.Rect is { } piece)
        {
            // Side by side where two portrait frames fit: each in its half as it stands in portrait.
            var beside = w >= 2 * frame_centre_width;
            listX = beside ? (w - frame_centre_width) / 2 : 0;
            piece.AnchoredPosition = new Vector2(-listX, yMid + h / 2 - 48 - 8);
            // Over the list, the piece keeps its height and a gap above and below; the list takes the rest.
            room = beside ? 0 : piece.SizeDelta.Y + 16;
        }
        order_list.Rect!.AnchoredPosition = new Vector2(listX, yMid - room / 2);
        order_list.Rect!.SizeDelta = new Vector2(listWidth, h - 96 - room);
        list_Content.Rect!.SizeDelta = new Vector2(listWidth, h - 96 - room);
        item_list_content.Rect!.SizeDelta = new Vector2(listWidth, item_list_content.Rect.SizeDelta.Y);
        if (ExtraLine is { } line)
        {
            line.Rect!.AnchoredPosition = new Vector2(0, yBot - 48);
            line.SetActive(ExtraLineShown);
        }
    }

    /// <summary>Screen pixels per density-independent unit.</summary>
    public static float PixelsPerDp()
    {
        var device = Engine.Device;
        if (device.Platform == DevicePlatform.Ios && Binder.getHeightDp() is > 0 and var points)
            return device.ScreenHeight / points;
        return device.Dpi > 0 ? device.Dpi / 160f : 1;
    }

    /// <summary>A stored count as the ledger shows it: a count below zero cannot have happened and shows as 0.</summary>
    public static int Count(int stored) => Math.Max(0, stored);

    public static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);

    protected static string Pick(string ja, string en) => ManagerScript.setting_lang == 0 ? ja : en;

    protected static string Name(ItemData item) => Pick(item.name_jp, item.name_en);

    protected string Picture(ItemData item) => item_sprites + "/" + item.spname;

    protected static void SetText(SceneObject row, string child, string value)
    {
        if (row.Find(child)?.GetComponent<Text>() is { } t) t.Value = value;
    }

    /// <summary>Shows a picture on a row's child; without one the child is hidden rather than drawn blank.</summary>
    protected static void SetPicture(SceneObject row, string child, string? picture)
    {
        if (row.Find(child) is not { } o) return;
        o.SetActive(picture != null);
        if (picture != null && o.GetComponent<Image>() is { } img) img.Picture = picture;
    }

    /// <summary>A row of an item not yet known: the question picture and the masked name, no count.</summary>
    protected static void FillUnknown(SceneObject row)
    {
        SetPicture(row, "icon", unknown_picture);
        SetText(row, "name", unknown_name);
        SetText(row, "total_num", "");
    }

    protected static void Show(SceneObject row, string child, bool shown) => row.Find(child)?.SetActive(shown);
}
