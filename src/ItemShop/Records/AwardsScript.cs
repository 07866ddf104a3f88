using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Records;

/// <summary>
/// The awards screen: twelve shop titles, each ranked afresh from the sales of its items every time the
/// screen is shown. Nothing of it is stored.
/// </summary>
public sealed class AwardsScript : Component
{
    public const int maxawards = 12;
    public const int maxrank = 5;
    public const string tile_template = "Other/awards_item";

    public static readonly Color dark_color = new(0, 0, 0, 0.3f);
    public static readonly Color lit_color = new(1, 1, 1, 1);
    public static readonly Color bare_text_color = Color.FromBytes(85, 57, 45, 190);
    public static readonly Color text_color = Color.FromBytes(85, 57, 45, 255);

    public static AwardsData[] awards_data;

    public SceneObject awards_list = null!;

    /// <summary>Under the tiles: what the title tapped last counts, empty until one is tapped.</summary>
    public Text? counts_line;

    /// <summary>The two picture sets: titles 0 to 7 and titles 8 to 11.</summary>
    public string awards_sprites = "Texture/awards", awards2_sprites = "Texture/awards2";

    static AwardsScript() => ResetState();

    /// <summary>Rebuilds the fixed title table (tests and restarts begin from it).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(awards_data))]
    public static void ResetState() => awards_data = AwardsTable.Build();

    public override void OnEnable() => Build();

    /// <summary>Does nothing: the tiles are built whenever the screen is shown.</summary>
    public void AwardslistUpdate() { }

    /// <summary>Sales of a title's items, watched and absent together; a count below zero adds nothing.</summary>
    public static long Sales(in AwardsData title)
    {
        var items = ManagerScript.item_data;
        long s = 0;
        foreach (var id in title.item)
            if ((uint)id < (uint)items.Length) s += Math.Max(0, items[id].total_sell_num);
        return s;
    }

    /// <summary>The rank 0..5 that a number of sales reaches.</summary>
    public static int Rank(in AwardsData title, long sales)
    {
        var k = 0;
        while (k < maxrank && k < title.lv.Length && sales >= title.lv[k]) k++;
        return k;
    }

    /// <summary>The text a tile shows at a rank; Japanese titles break after the rank's word.</summary>
    public static string RankText(in AwardsData title, int rank, int lang)
    {
        var ja = lang == 0;
        var name = ja ? title.name_ja : title.name_en;
        return rank switch
        {
            <= 0 => name,
            1 => ja ? "うわさの\n" + name : "Rumored " + name,
            2 => ja ? "人気の\n" + name : "Popular " + name,
            3 => ja ? "町一番の\n" + name : "The Best " + name + " in Town",
            4 => ja ? "王国一の\n" + name : "The Best " + name + " in the Kingdom",
            _ => ja ? "世界一の\n" + name : "The Best " + name + " in the World",
        };
    }

    /// <summary>What a title counts, said when its tile is tapped: its goods, the first three by name.</summary>
    public static string CountsLine(in AwardsData title, int lang)
    {
        var items = ManagerScript.item_data;
        var ja = lang == 0;
        var names = title.item.Where(id => (uint)id < (uint)items.Length).Select(id => ja ? items[id].name_jp : items[id].name_en).ToList();
        var first = names.Take(3).ToList();
        var ci = CultureInfo.InvariantCulture;
        if (ja)
            return string.Join("、", first) + (names.Count > 3 ? string.Format(ci, "など{0}品", names.Count) : "") + "の売上で上がるよ。";
        var list = names.Count > 3
            ? string.Join(", ", first) + string.Format(ci, " and {0} more", names.Count - 3)
            : first.Count > 1 ? string.Join(", ", first.Take(first.Count - 1)) + " and " + first[^1] : string.Concat(first);
        return "Counts the sales of " + list + ".";
    }

    public void ShowCounts(int id)
    {
        if (counts_line != null && (uint)id < (uint)awards_data.Length) counts_line.Value = CountsLine(awards_data[id], ManagerScript.setting_lang);
    }

    private void Build()
    {
        if (counts_line != null) counts_line.Value = "";
        for (var i = awards_list.Children.Count - 1; i >= 0; i--) Scene.DestroyNow(awards_list.Children[i]);
        var clock = RoomItem.Owned(RoomItem.Clock);
        for (var i = 0; i < awards_data.Length && i < maxawards; i++)
        {
            ref readonly var title = ref awards_data[i];
            var tile = Scene.Instantiate(tile_template, awards_list);
            tile.Name = "Awards" + LedgerScript.Num(i);
            tile.Transform.LocalScale = Vector3.One;
            tile.Rect!.AnchoredPosition = new Vector2(i % 4 * 136 - 200, 256 - i / 4 * 246);
            // A landscape canvas has the width for two rows of six rather than three of four.
            tile.Rect.Landscape = new LandscapePlace { AnchoredPosition = new Vector2(i % 6 * 136 - 340, 123 - i / 6 * 246) };
            var s = Sales(title);
            var rank = Rank(title, s);
            var picture = tile.Find("picture")?.GetComponent<Image>();
            var text = tile.Find("Text")?.GetComponent<Text>();
            if (picture != null)
            {
                if (rank > 0) picture.Picture = (i < 8 ? awards_sprites : awards2_sprites) + "/" + title.sp_name + LedgerScript.Num(rank - 1);
                picture.Color = rank > 0 ? lit_color : dark_color;
            }
            if (text != null)
            {
                text.Value = RankText(title, rank, ManagerScript.setting_lang);
                text.Color = rank > 0 ? text_color : bare_text_color;
                text.Object.SetActive(true);
            }
            ShowGraph(tile, clock, s, rank < maxrank && rank < title.lv.Length ? title.lv[rank] : -1);
            var id = i;
            tile.GetComponent<Button>()?.OnClick(() => ShowCounts(id));
        }
    }

    /// <summary>With the Clock, the sales against the next rank's need, or the sales alone at the top rank.</summary>
    private static void ShowGraph(SceneObject tile, bool clock, long s, int next)
    {
        if (tile.Find("Graph") is not { } graph) return;
        graph.SetActive(clock);
        if (!clock) return;
        var num = graph.Find("graphnum")?.GetComponent<Text>();
        var slider = graph.Find("Slider")?.GetComponent<Slider>();
        if (next <= 0)
        {
            if (num != null) num.Value = NumberText.Of(s);
            if (slider != null) slider.Value = 1;
            return;
        }
        if (num != null) num.Value = NumberText.Of(s) + " / " + NumberText.Of(next);
        if (slider != null) slider.Value = (float)s / next;
    }
}
