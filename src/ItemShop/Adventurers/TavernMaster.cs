using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The tavern master behind the bar: a hint the player still has use for, drawn at each tap.</summary>
internal sealed class TavernMaster(AdventurerScript tavern, AdventurerFigures figures, TavernCamera camera)
{
    /// <summary>The master was tapped: one hint the player still has use for.</summary>
    public void SelectMaster(SceneObject obj)
    {
        tavern.ButtonSelectAdventurerClosePush();
        tavern.select_area_adventurer.SetActive(false);
        tavern.CloseVisitorWindows();
        AdventurerScript.select_adventurer = -1;
        camera.Stop();
        var hints = AdventurerScript.master_message_data;
        var f = DrawHint(Engine.Random);
        var text = tavern.master_message_window.Find("message")?.GetComponent<Text>();
        if (text != null) text.Value = AdventurerScript.English ? hints[f].message_en : hints[f].message_ja;
        hints[f].view_flag = true;
        tavern.master_message_window.SetActive(true);
        camera.To(obj);
        ManagerScript.adventurer_master_talk_count += 1;
        figures.HideAllSelect();
        tavern.au.PlayOneShot(tavern.button_push_sound);
    }

    /// <summary>A uniform draw over all hints, again until one is not settled (some never are).</summary>
    public static int DrawHint(GameRandom random)
    {
        while (true)
        {
            var f = random.Range(0, AdventurerScript.master_message_data.Length);
            if (!HintSettled(f)) return f;
        }
    }

    /// <summary>True when every recipe the hint leads to is already known.</summary>
    public static bool HintSettled(int index)
    {
        if (!AdventurerTables.HintRecipes.TryGetValue(index, out var items)) return false;
        foreach (var id in items)
            if (!ManagerScript.item_data[id].recipe) return false;
        return true;
    }

    public void ButtonMasterClosePush()
    {
        tavern.master_message_window.SetActive(false);
        camera.TweenHome();
    }
}
