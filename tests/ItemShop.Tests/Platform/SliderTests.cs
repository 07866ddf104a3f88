/*
 * Checks how a slider turns pointer positions into values and reports them. Make builds a track,
 * fill and knob on the UiFixture canvas and hooks two lists to the slider's callbacks; the tests
 * then send pointer events, run a frame and compare the lists.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public class SliderTests
{
    private readonly UiFixture _ui = new();

    /// <summary>A 400-wide slider centred on the canvas, from x 160 to 560, with a fill and a knob.</summary>
    private (Slider Slider, List<float> Changes, List<float> Releases) Make(bool interactable)
    {
        var track = UiFixture.Panel(_ui.CanvasObject, "slider", UiFixture.Centre, new Vector2(400, 40));
        var fill = UiFixture.Panel(track.Object, "fill", UiFixture.Centre, new Vector2(400, 40));
        // The fill covers the whole track, so it is taken out of hit testing to let presses land
        // on the track.
        fill.RaycastTarget = false;
        var knob = new SceneObject("knob", track.Object).AddComponent<RectTransform>();
        var slider = track.Object.AddComponent<Slider>();
        (slider.Fill, slider.Handle, slider.Interactable) = (fill, knob, interactable);
        var changes = new List<float>();
        var releases = new List<float>();
        slider.OnValueChanged(changes.Add);
        slider.OnReleased(releases.Add);
        return (slider, changes, releases);
    }

    [Fact]
    public void Press_SetsTheValue_DragFollows_ReleaseReportsOnce()
    {
        var (slider, changes, releases) = Make(interactable: true);
        var y = UiFixture.Centre.Y;
        _ui.Input.PointerDown(new Vector2(260, y));
        _ui.Input.PointerMove(new Vector2(460, y));
        // Lies past the right end at 560, so the value stops at 1. Measured from 160 over 400
        // units, 260 gives 0.25 and 460 gives 0.75.
        _ui.Input.PointerMove(new Vector2(900, y));
        _ui.Input.PointerUp(new Vector2(900, y));
        // All four events wait for this one frame, yet the two moves are not merged: three changes
        // come out.
        _ui.Scene.Tick(0.1f);
        Assert.Equal([0.25f, 0.75f, 1f], changes);
        Assert.Equal([1f], releases);
        Assert.Equal((1f, 1f), (slider.Fill!.Fill, slider.Handle!.AnchorMin.X));
    }

    [Fact]
    public void ADisplayBar_IgnoresThePointer()
    {
        var (slider, changes, releases) = Make(interactable: false);
        slider.Value = 0.4f;
        // x 510 would mean 0.875 on an interactable slider. Setting the value from code must leave
        // the change list empty too.
        _ui.Tap(UiFixture.Centre + new Vector2(150, 0));
        Assert.Equal(0.4f, slider.Value);
        Assert.Empty(changes);
        Assert.Empty(releases);
    }
}
