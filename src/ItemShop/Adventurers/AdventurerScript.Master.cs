using ItemShop.Core;

namespace ItemShop.Adventurers;

// The tavern master behind the bar and his hints.
public partial class AdventurerScript
{
    /// <summary>The master was tapped: one hint the player still has use for.</summary>
    public void SelectMaster(Platform.SceneObject obj)
    {
        ButtonSelectAdventurerClosePush();
        select_area_adventurer.SetActive(false);
        CloseVisitorWindows();
        select_adventurer = -1;
        StopCamera();
        var f = DrawHint(Platform.Engine.Random);
        var text = master_message_window.Find("message")?.GetComponent<Platform.Text>();
        if (text != null) text.Value = English ? master_message_data[f].message_en : master_message_data[f].message_ja;
        master_message_data[f].view_flag = true;
        master_message_window.SetActive(true);
        CameraTo(obj);
        ManagerScript.adventurer_master_talk_count += 1;
        HideAllSelect();
        au.PlayOneShot(button_push_sound);
    }

    /// <summary>A uniform draw over all hints, again until one is not settled (some never are).</summary>
    public static int DrawHint(Platform.GameRandom random)
    {
        while (true)
        {
            var f = random.Range(0, master_message_data.Length);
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
        master_message_window.SetActive(false);
        CameraTweenHome();
    }
}
