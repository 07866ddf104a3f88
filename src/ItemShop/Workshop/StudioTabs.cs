/*
 * Switches the workshop between two tabs whose widgets and state belong to the shared
 * StudioScript. The two push handlers mirror each other: capture the button colours, show one
 * panel and its list while hiding the other pair, move the frame, tint both buttons, set
 * studio_state (0 recipe, 1 combination) and scroll the shown list to its top. Colours are
 * captured before the first tint, since tinting overwrites the pictures they come from.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>The recipe tab and the combination tab: the chosen one in full colour under the frame, its grid shown from the top.</summary>
internal sealed class StudioTabs(StudioScript studio)
{
    private Color _recipeTabColor, _combiTabColor;
    /// <summary>
    /// Set on the first read and not cleared here: a later read would return an already tinted
    /// colour, and each switch would multiply the shade in again.
    /// </summary>
    private bool _coloursRead;

    private void ReadColours()
    {
        if (_coloursRead) return;
        _coloursRead = true;
        _recipeTabColor = studio.button_recipe.Object.GetComponent<Image>()?.Color ?? Color.White;
        _combiTabColor = studio.button_combi.Object.GetComponent<Image>()?.Color ?? Color.White;
    }

    /// <summary>The button's picture in its own colour times the tint.</summary>
    public static void Tint(Button b, Color baseColor, Color tint)
    {
        if (b.Object.GetComponent<Image>() is { } img) img.Color = baseColor * tint;
    }

    public void ButtonRecipePush()
    {
        ReadColours();
        studio.recipe.SetActive(true);
        studio.item_list_recipe.SetActive(true);
        studio.combi.SetActive(false);
        studio.item_list_combi.SetActive(false);
        studio.select_item.SetActive(false);
        studio.over_button_frame.Rect!.AnchoredPosition = new Vector2(144, -200);
        Tint(studio.button_recipe, _recipeTabColor, StudioScript.tab_full_color);
        Tint(studio.button_combi, _combiTabColor, StudioScript.tab_shaded_color);
        // Going to the recipe tab empties both slots to -1; ButtonCombiPush leaves them as they
        // are.
        studio.combi_item[0] = -1;
        studio.combi_item[1] = -1;
        if (studio.button_push_sound_flag) studio.Play(studio.button_push_sound);
        studio.studio_state = 0;
        ScrollToTop(studio.item_list_recipe);
    }

    public void ButtonCombiPush()
    {
        ReadColours();
        studio.studio_state = 1;
        studio.combi.SetActive(true);
        studio.item_list_combi.SetActive(true);
        studio.recipe.SetActive(false);
        studio.item_list_recipe.SetActive(false);
        studio.over_button_frame.Rect!.AnchoredPosition = new Vector2(-144, -200);
        Tint(studio.button_recipe, _recipeTabColor, StudioScript.tab_shaded_color);
        Tint(studio.button_combi, _combiTabColor, StudioScript.tab_full_color);
        studio.Play(studio.button_push_sound);
        ScrollToTop(studio.item_list_combi);
    }

    private static void ScrollToTop(SceneObject content)
    {
        // Only the direct parent is searched for a ScrollView; without one the content itself is
        // moved, so it must then have a Rect.
        if (content.Parent?.GetComponent<ScrollView>() is { } view) view.ScrollTo(0);
        else content.Rect!.AnchoredPosition = Vector2.Zero;
    }
}
