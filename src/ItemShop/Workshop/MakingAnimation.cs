/*
 * Runs one making from the make button's press to the shown result. ButtonCreatePush resets the
 * create dialog, sets the countdown create_time and starts the smoke routine; Update counts down
 * and calls Reveal once when the time runs out. The timers and the chosen product live on the
 * studio object and StudioScript, so MakingResult reads the same choice when it applies the result
 * and calls Stop. Nothing here changes stock or recipes.
 */
using System.Collections;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>The making animation: a second of smoke, then the product or the junk springs out, with the
/// shopkeeper glad for a moment after a success.</summary>
internal sealed class MakingAnimation(StudioScript studio)
{
    private Routine? _smokeRoutine;

    /// <summary>
    /// Starts the making if the dialog left create_flag set; otherwise the button's Refusal, if it
    /// has one, answers and nothing changes. MakingDialog.Open must have run before, since the
    /// material pictures are copied from its dialog.
    /// </summary>
    public void ButtonCreatePush()
    {
        if (!studio.create_flag)
        {
            Refusal.On(studio.button_create)?.Refuse();
            return;
        }
        var items = StudioScript.Items;
        var select_item_num = StudioScript.select_item_num;
        // No matching product (-1) gives item 0, the junk that MakingResult adds to stock for the
        // same case.
        var result = select_item_num == -1 ? items[0] : items[select_item_num];
        var complete_item = studio.complete_item;
        var complete_item_name = studio.complete_item_name;
        var create_message = studio.create_message;
        complete_item.Picture = studio.item_sprites + "/" + result.spname;
        complete_item_name.Value = StudioScript.Name(result);
        var success = select_item_num != -1;
        foreach (var label in create_message.Children)
            label.SetActive(label.Name == (success ? "ui_text_completed" : "ui_text_failed"));

        // Tweens of the last reveal may still be running or waiting out their delay, so they are
        // stopped before the resets below; otherwise they would go on scaling and moving the
        // objects.
        var tweens = studio.Scene.Tweens;
        foreach (var o in new[] { studio.new_badge, complete_item.Object, complete_item_name.Object, create_message, studio.create_num_text.Object })
            tweens.StopAll(o);
        studio.new_badge.SetActive(false);
        studio.paperparticle.SetActive(false);
        complete_item.Object.SetActive(false);
        complete_item_name.Object.SetActive(false);
        complete_item.Transform.LocalScale = Vector3.Zero;
        complete_item_name.Transform.LocalScale = Vector3.Zero;
        create_message.SetActive(false);
        create_message.Transform.LocalEulerAngles = Vector3.Zero;
        studio.create_dialog_material_0.Picture = studio.material_item_0.Picture;
        studio.create_dialog_material_1.Picture = studio.material_item_1.Picture;
        studio.create_dialog_material_0.Object.SetActive(true);
        studio.create_dialog_material_1.Object.SetActive(true);

        // Set before the routine starts: the last making can leave this below zero, which would
        // end the smoke loop at its first check.
        studio.create_time = StudioScript.create_seconds;
        studio.smoke_anima_id = 0;
        studio.smoke.Object.SetActive(true);
        // Hidden until Reveal, so the result can't be collected by button while the smoke runs.
        studio.button_complete.Object.SetActive(false);
        studio.item_dialog.SetActive(false);
        studio.item_create_dialog.SetActive(true);
        studio.create_num_text.Object.SetActive(false);
        // Two routines at once would both advance smoke_anima_id and speed up the smoke.
        if (_smokeRoutine != null) studio.StopRoutine(_smokeRoutine);
        _smokeRoutine = studio.StartRoutine(SmokeAnima());
        studio.Play(studio.smoke_sound);
        studio.Play(studio.button_push_sound);
    }

    /// <summary>Cycles the four smoke pictures while the making lasts.</summary>
    public IEnumerator SmokeAnima()
    {
        // Zero still counts as running, so the loop does not end by itself when Stop sets the time
        // to 0; Stop and Reveal therefore stop the routine themselves.
        while (studio.create_time >= 0)
        {
            var smoke_sp = studio.smoke_sp;
            // The remainder keeps the index inside an array shorter than four, and an empty array
            // leaves the picture as it is.
            if (smoke_sp.Length > 0) studio.smoke.Picture = smoke_sp[studio.smoke_anima_id % smoke_sp.Length];
            studio.smoke_anima_id = (studio.smoke_anima_id + 1) % 4;
            yield return new WaitForSeconds(StudioScript.smoke_frame_seconds);
        }
    }

    /// <summary>The result is applied: no more smoke, no reveal to come.</summary>
    public void Stop()
    {
        if (_smokeRoutine != null) studio.StopRoutine(_smokeRoutine);
        // Update counts down only above zero, so 0 cancels a reveal still to come. The glad look
        // is left to run out in Update.
        studio.create_time = 0;
    }

    /// <summary>Each frame: the reveal when the making's second is over, and the glad look's end.</summary>
    public void Update(float deltaTime)
    {
        if (studio.create_time > 0)
        {
            studio.create_time -= deltaTime;
            if (studio.create_time <= 0) Reveal();
        }
        // Checked after the reveal, so a glad time of 1 set in this same call already loses this
        // frame: with a deltaTime of 0.02 it leaves at 0.98.
        if (studio.glad_time > 0)
        {
            studio.glad_time -= deltaTime;
            if (studio.glad_time <= 0)
            {
                SetLook(false);
                studio.glad_time = 0;
            }
        }
    }

    public void SetLook(bool happy)
    {
        studio.normal.SetActive(!happy);
        studio.glad.SetActive(happy);
    }

    /// <summary>
    /// Shows the result, relying on the zero scales and hidden objects that ButtonCreatePush
    /// prepared. Update calls it only on the frame create_time crosses zero.
    /// </summary>
    private void Reveal()
    {
        if (_smokeRoutine != null) studio.StopRoutine(_smokeRoutine);
        _smokeRoutine = null;
        var tweens = studio.Scene.Tweens;
        var pop = new TweenArgs { X = 1, Y = 1, Z = 1, Time = 0.5f, Ease = EaseType.EaseOutBack };
        var create_message = studio.create_message;
        var create_num_text = studio.create_num_text;
        studio.complete_item.Object.SetActive(true);
        studio.complete_item_name.Object.SetActive(true);
        tweens.ScaleTo(studio.complete_item.Object, pop);
        tweens.ScaleTo(studio.complete_item_name.Object, pop);
        studio.button_complete.Object.SetActive(true);
        studio.create_dialog_material_0.Object.SetActive(false);
        studio.create_dialog_material_1.Object.SetActive(false);
        studio.smoke.Object.SetActive(false);
        create_message.SetActive(true);
        // A single item shows no count. From two up, the count waits 0.5 seconds, until the
        // product has finished its own 0.5 second pop.
        if (studio.make_num >= 2)
        {
            create_num_text.Value = "x " + NumberText.Of(studio.make_num);
            create_num_text.Object.SetActive(true);
            create_num_text.Transform.LocalScale = Vector3.Zero;
            tweens.ScaleTo(create_num_text.Object, pop with { Delay = 0.5f });
        }
        // Junk: the message drops from 1024 to 280 in 0.5 seconds, then tilts by 15 degrees from
        // 0.75 to 0.95. Returning here keeps the confetti, the glad look and the new badge for
        // successes.
        if (StudioScript.select_item_num == -1)
        {
            create_message.Transform.LocalPosition = new Vector3(0, 1024, 0);
            tweens.MoveTo(create_message, new TweenArgs { Y = 280, Time = 0.5f, Ease = EaseType.EaseOutBounce, IsLocal = true });
            tweens.RotateTo(create_message, new TweenArgs { Z = 15, Time = 0.2f, Delay = 0.75f });
            studio.Play(studio.failed_sound);
            return;
        }
        create_message.Transform.LocalPosition = new Vector3(0, 237, 0);
        create_message.Transform.LocalEulerAngles = Vector3.Zero;
        // A hop in two moves: up to 380, then down to 280. The second move's delay equals the
        // first one's time, so they don't pull at the message together.
        tweens.MoveTo(create_message, new TweenArgs { Y = 380, Time = 0.25f, Ease = EaseType.EaseOutQuad, IsLocal = true });
        tweens.MoveTo(create_message, new TweenArgs { Y = 280, Time = 0.25f, Delay = 0.25f, Ease = EaseType.EaseInQuad, IsLocal = true });
        studio.Play(studio.completed_sound);
        studio.paperparticle.SetActive(true);
        BurstConfetti();
        SetLook(true);
        studio.glad_time = 1f;
        // The recipe flag is still the one from before this making, because MakingResult sets it
        // only when the result is applied. A first success therefore gets the badge.
        if (!StudioScript.Items[StudioScript.select_item_num].recipe)
        {
            studio.new_badge.SetActive(true);
            studio.new_badge.Transform.LocalScale = Vector3.Zero;
            tweens.ScaleTo(studio.new_badge, pop with { Delay = 0.5f });
        }
    }

    /// <summary>The confetti pieces fly out from the product to their places, spinning as they land.</summary>
    private void BurstConfetti()
    {
        var tweens = studio.Scene.Tweens;
        foreach (var piece in studio.paperparticle.Children)
        {
            tweens.StopAll(piece);
            // The anchored position is the piece's place, and the local position acts as an offset
            // from it. A piece at (120, 80) gets the offset (-120, -80), starts at the centre and
            // flies out as the offset returns to 0. Each piece needs a Rect.
            var home = piece.Rect!.AnchoredPosition;
            piece.Transform.LocalPosition = new Vector3(-home.X, -home.Y, 0);
            piece.Transform.LocalScale = Vector3.Zero;
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, home.X > 0 ? 90 : -90);
            // Back to the piece's own place: no offset, no turn, full size.
            var settle = new TweenArgs { X = 0, Y = 0, Z = 0, Time = 0.6f, Ease = EaseType.EaseOutQuad, IsLocal = true };
            tweens.MoveTo(piece, settle);
            // X and Y are cleared so that only the Z turn is tweened, from 90 or -90 back to 0.
            tweens.RotateTo(piece, settle with { X = null, Y = null });
            tweens.ScaleTo(piece, settle with { X = 1, Y = 1, Z = 1, Ease = EaseType.EaseOutBack });
        }
    }
}
