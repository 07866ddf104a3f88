/*
 * Stages a making on screen, without touching the stock. ButtonCreatePush resets the result
 * dialog, picks the product or junk to show and starts the smoke; Reveal ends the smoke and tweens
 * the result in. Reveal relies on that push having run, since the pictures, the label choice and
 * the zero scales it grows from are set there. Both read select_item_num, where -1 means junk, and
 * make_num. ButtonCompletePush later applies the outcome.
 */
using System.Collections;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

// The making animation: a second of smoke, then the product or the junk springs out.
public partial class StudioScript
{
    public const float create_seconds = 1f;
    /// <summary>
    /// Four steps take 0.8 seconds, so the first picture comes round again within one making.
    /// </summary>
    public const float smoke_frame_seconds = 0.2f;

    public void ButtonCreatePush()
    {
        // The choosing methods clear create_flag on short materials or a product at 99. The dialog
        // then stays open and only the button reacts.
        if (!create_flag)
        {
            Refusal.On(button_create)?.Refuse();
            return;
        }
        var items = Items;
        // Item 0 is the junk, shown when the pair matches no product.
        var result = select_item_num == -1 ? items[0] : items[select_item_num];
        complete_item.Picture = item_sprites + "/" + result.spname;
        complete_item_name.Value = Name(result);
        var success = select_item_num != -1;
        foreach (var label in create_message.Children)
            label.SetActive(label.Name == (success ? "ui_text_completed" : "ui_text_failed"));

        var tweens = Scene.Tweens;
        // Tweens left from an earlier reveal, some of them delayed, would otherwise write over the
        // values reset below.
        foreach (var o in new[] { new_badge, complete_item.Object, complete_item_name.Object, create_message, create_num_text.Object })
            tweens.StopAll(o);
        new_badge.SetActive(false);
        paperparticle.SetActive(false);
        complete_item.Object.SetActive(false);
        complete_item_name.Object.SetActive(false);
        complete_item.Transform.LocalScale = Vector3.Zero;
        complete_item_name.Transform.LocalScale = Vector3.Zero;
        create_message.SetActive(false);
        // A junk reveal leaves the label tilted by 15 degrees.
        create_message.Transform.LocalEulerAngles = Vector3.Zero;
        create_dialog_material_0.Picture = material_item_0.Picture;
        create_dialog_material_1.Picture = material_item_1.Picture;
        create_dialog_material_0.Object.SetActive(true);
        create_dialog_material_1.Object.SetActive(true);

        // Set before the routine starts, because SmokeAnima loops on this value and would end at
        // once if it were negative.
        create_time = create_seconds;
        smoke_anima_id = 0;
        smoke.Object.SetActive(true);
        button_complete.Object.SetActive(false);
        item_dialog.SetActive(false);
        item_create_dialog.SetActive(true);
        create_num_text.Object.SetActive(false);
        // Two routines would both advance smoke_anima_id and make the smoke skip pictures.
        if (smoke_routine != null) StopRoutine(smoke_routine);
        smoke_routine = StartRoutine(SmokeAnima());
        Play(smoke_sound);
        Play(button_push_sound);
    }

    /// <summary>Cycles the four smoke pictures while the making lasts.</summary>
    public IEnumerator SmokeAnima()
    {
        // Zero still counts as running, so setting create_time to 0 does not end the loop;
        // ButtonCompletePush stops the routine as well.
        while (create_time >= 0)
        {
            // The remainder keeps a shorter picture list in range: with three pictures, step 3
            // shows picture 0. An empty list leaves the picture alone.
            if (smoke_sp.Length > 0) smoke.Picture = smoke_sp[smoke_anima_id % smoke_sp.Length];
            smoke_anima_id = (smoke_anima_id + 1) % 4;
            yield return new WaitForSeconds(smoke_frame_seconds);
        }
    }

    private void Reveal()
    {
        if (smoke_routine != null) StopRoutine(smoke_routine);
        smoke_routine = null;
        var tweens = Scene.Tweens;
        // Shared by every pop here; the later ones add a 0.5 second delay, equal to this time, so
        // they start as the product reaches full size.
        var pop = new TweenArgs { X = 1, Y = 1, Z = 1, Time = 0.5f, Ease = EaseType.EaseOutBack };
        complete_item.Object.SetActive(true);
        complete_item_name.Object.SetActive(true);
        tweens.ScaleTo(complete_item.Object, pop);
        tweens.ScaleTo(complete_item_name.Object, pop);
        button_complete.Object.SetActive(true);
        create_dialog_material_0.Object.SetActive(false);
        create_dialog_material_1.Object.SetActive(false);
        smoke.Object.SetActive(false);
        create_message.SetActive(true);
        // A single unit shows no count. Junk shows it too, as each unit made yields one junk.
        if (make_num >= 2)
        {
            create_num_text.Value = "x " + NumberText.Of(make_num);
            create_num_text.Object.SetActive(true);
            create_num_text.Transform.LocalScale = Vector3.Zero;
            tweens.ScaleTo(create_num_text.Object, pop with { Delay = 0.5f });
        }
        // Junk: the label drops from 1024 to 280, then tilts after landing. Returning here skips
        // the confetti, the glad look and the badge.
        if (select_item_num == -1)
        {
            create_message.Transform.LocalPosition = new Vector3(0, 1024, 0);
            tweens.MoveTo(create_message, new TweenArgs { Y = 280, Time = 0.5f, Ease = EaseType.EaseOutBounce, IsLocal = true });
            tweens.RotateTo(create_message, new TweenArgs { Z = 15, Time = 0.2f, Delay = 0.75f });
            Play(failed_sound);
            return;
        }
        create_message.Transform.LocalPosition = new Vector3(0, 237, 0);
        create_message.Transform.LocalEulerAngles = Vector3.Zero;
        // A hop in two halves: up to 380, then down to 280. The second delay equals the first
        // duration, so the two never pull on the position together.
        tweens.MoveTo(create_message, new TweenArgs { Y = 380, Time = 0.25f, Ease = EaseType.EaseOutQuad, IsLocal = true });
        tweens.MoveTo(create_message, new TweenArgs { Y = 280, Time = 0.25f, Delay = 0.25f, Ease = EaseType.EaseInQuad, IsLocal = true });
        Play(completed_sound);
        paperparticle.SetActive(true);
        BurstConfetti();
        SetLook(true);
        glad_time = 1f;
        // The recipe flag is still the old one, because ButtonCompletePush sets it only
        // afterwards; the badge therefore marks a first success.
        if (!Items[select_item_num].recipe)
        {
            new_badge.SetActive(true);
            new_badge.Transform.LocalScale = Vector3.Zero;
            tweens.ScaleTo(new_badge, pop with { Delay = 0.5f });
        }
    }

    /// <summary>The confetti pieces fly out from the product to their places, spinning as they land.</summary>
    private void BurstConfetti()
    {
        var tweens = Scene.Tweens;
        foreach (var piece in paperparticle.Children)
        {
            tweens.StopAll(piece);
            // The anchored position is the piece's home and is only read. The local position is an
            // offset from it, so a home of (120, -40) starts at (-120, 40), the burst's centre.
            var home = piece.Rect!.AnchoredPosition;
            piece.Transform.LocalPosition = new Vector3(-home.X, -home.Y, 0);
            piece.Transform.LocalScale = Vector3.Zero;
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, home.X > 0 ? 90 : -90);
            // Back to the piece's own place: no offset, no turn, full size.
            var settle = new TweenArgs { X = 0, Y = 0, Z = 0, Time = 0.6f, Ease = EaseType.EaseOutQuad, IsLocal = true };
            tweens.MoveTo(piece, settle);
            // Only Z is given, so the turn runs from 90 or -90 back to 0.
            tweens.RotateTo(piece, settle with { X = null, Y = null });
            tweens.ScaleTo(piece, settle with { X = 1, Y = 1, Z = 1, Ease = EaseType.EaseOutBack });
        }
    }
}
