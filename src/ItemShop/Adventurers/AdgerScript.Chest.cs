using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

// The three chests: what one holds, opening it and what the window says.
public sealed partial class AdgerScript
{
    public const int diamond = 34;
    public const int gold_ore = 83;
    public const int crystal = 12;

    /// <summary>Where a chest's picture waits inside it, and how far it rises when the lid opens.</summary>
    public static readonly Vector3 image_rest = new(-16, -14, 0);
    public const float image_rise = 48;

    /// <summary>The chests not chosen dim once one is open; the chosen one keeps its colours.</summary>
    public static readonly Color passed_tint = new(0.7f, 0.7f, 0.7f);

    /// <summary>Every chest shut and ready to be chosen; the window asks for one.</summary>
    private void ResetChests()
    {
        foreach (var c in chest)
        {
            var o = c.Object;
            o.Find("close")?.SetActive(true);
            o.Find("open")?.SetActive(false);
            o.Find("front")?.SetActive(false);
            if (o.Find("image") is { } image)
            {
                Scene.Tweens.StopAll(image);
                image.SetActive(false);
                image.Find("recipe")?.SetActive(false);
                image.Transform.LocalPosition = image_rest;
            }
            c.Interactable = true;
            c.DisabledTint = passed_tint;
        }
        chest_open_message.Value = PointerWords.For(English ? "Please touch a chest." : "上の宝箱を一つタッチ");
        Scene.Tweens.StopAll(adger_opne_bg);
        adger_opne_bg.SetActive(false);
        button_itemget.Interactable = false;
    }

    /// <summary>Recipes the player could make now: unknown, and both materials met in stock or known.</summary>
    public static List<int> RecipeCandidates()
    {
        var items = ManagerScript.item_data;
        var list = new List<int>();
        foreach (var x in items)
        {
            if (x.material0 == -1 || x.recipe) continue;
            if (Ready(x.material0) && Ready(x.material1)) list.Add(x.id);
        }
        return list;

        bool Ready(int m) => m >= 0 && m < items.Length && (items[m].total_get_num > 0 || items[m].recipe);
    }

    /// <summary>A Diamond, three Gold ore, three Crystal, or, when there is one, a recipe within reach.</summary>
    public static ChestPrize Draw(GameRandom random)
    {
        var candidates = RecipeCandidates();
        return random.Range(0, candidates.Count > 0 ? 4 : 3) switch
        {
            0 => new ChestPrize(diamond, 1, false),
            1 => new ChestPrize(gold_ore, 3, false),
            2 => new ChestPrize(crystal, 3, false),
            _ => new ChestPrize(candidates[random.Range(0, candidates.Count)], 1, true),
        };
    }

    /// <summary>What the chest window says about a prize.</summary>
    public static string PrizeText(ChestPrize prize, bool english)
    {
        var item = ManagerScript.item_data[prize.Item];
        if (prize.Recipe) return english ? "Got the " + item.name_en + " recipe!" : item.name_jp + "のレシピをゲット！";
        if (english) return "Got " + EnglishNoun.Count(item.name_en, prize.Count) + "!";
        return item.name_jp + "を" + NumberText.Of(prize.Count) + "個ゲット！";
    }

    /// <summary>The prize goes into stock (99 at most) or the recipe becomes known.</summary>
    public static void Grant(ChestPrize prize)
    {
        var item = ManagerScript.item_data[prize.Item];
        if (prize.Recipe)
        {
            item.recipe = true;
            return;
        }
        item.num += prize.Count;
        item.total_get_num += prize.Count;
        if (item.num >= 100) item.num = 99;
    }

    /// <summary>Chest <paramref name="i"/> is opened. One chest per reward: once one is open the others stay shut,
    /// even for a second tap in the same frame.</summary>
    public void OpenChest(int i)
    {
        if (!ManagerScript.adger_ad_rewarded || i < 0 || i >= chest.Length) return;
        foreach (var c in chest) c.Interactable = false;
        var prize = Draw(Engine.Random);
        LoadItemSprites();
        var box = chest[i].Object;
        var image = box.Find("image")!;
        var item = ManagerScript.item_data[prize.Item];
        var picture = item_sprites.TryGetValue(item.spname, out var path) ? path : "Texture/item/" + item.spname;
        var recipe = image.Find("recipe");
        if (prize.Recipe)
        {
            SetPicture(image, recipe_base);
            if (recipe != null)
            {
                SetPicture(recipe, picture);
                recipe.SetActive(true);
            }
        }
        else
        {
            SetPicture(image, picture);
            recipe?.SetActive(false);
        }
        chest_open_message.Value = PrizeText(prize, English);
        Grant(prize);

        chest[i].DisabledTint = Color.White;
        box.Find("close")?.SetActive(false);
        box.Find("open")?.SetActive(true);
        box.Find("front")?.SetActive(true);
        image.SetActive(true);
        adger_opne_bg.Transform.Position = box.Transform.Position;
        adger_opne_bg.SetActive(true);
        button_itemget.Interactable = true;
        ManagerScript.adgertime = Engine.Clock.Now;

        var tweens = Scene.Tweens;
        tweens.MoveBy(image, new TweenArgs { Y = image_rise, Time = 0.5f, IsLocal = true });
        tweens.RotateBy(adger_opne_bg, new TweenArgs { Z = 360, Time = 10, Ease = EaseType.Linear, Loop = LoopType.Loop });

        ad_on_obj.SetActive(false);
        ad_off_obj.SetActive(true);
        ManagerScript.adger_ad_rewarded = false;
        ManagerScript.Instance?.main_button_active(true);
        au.PlayOneShot(completed_sound);
        paperparticle.SetActive(true);
        // The prize, the opening time and the spent reward are kept together.
        ManagerScript.Instance?.DataSaveManagerScript();
    }

    private void LoadItemSprites()
    {
        item_sprites.Clear();
        foreach (var item in ManagerScript.item_data) item_sprites[item.spname] = "Texture/item/" + item.spname;
    }

    private static void SetPicture(SceneObject o, string picture)
    {
        if (o.GetComponent<Image>() is { } img) img.Picture = picture;
    }
}
