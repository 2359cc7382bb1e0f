/*
 * Checks how queued input events become the state that a frame can read from Input. Events are
 * sent between steps, and each Step makes the next state visible.
 */
namespace Corvane.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_flick_within_one_frame_is_still_seen_to_land_move_and_lift() => Stage.Run(stage =>
    {
        stage.Send(InputKind.PointerDown, new(10, 0));
        stage.Send(InputKind.PointerMove, new(20, 0));
        stage.Send(InputKind.PointerMove, new(30, 0));
        stage.Send(InputKind.PointerUp, new(30, 0));

        // Each phase gets a frame of its own, though all four events came together; the two moves
        // merge into the last position.
        Touch?[] expected =
            [new(TouchPhase.Began, new(10, 0)), new(TouchPhase.Moved, new(30, 0)), new(TouchPhase.Ended, new(30, 0)), null];
        foreach (Touch? touch in expected)
        {
            stage.Step();
            Assert.Equal(touch, Input.Touch);
        }
    });

    [Fact]
    public void A_held_key_is_pressed_once_and_losing_focus_lets_go_of_everything() => Stage.Run(stage =>
    {
        stage.Send(InputKind.PointerDown);
        stage.Send(InputKind.KeyDown, key: Key.Back);
        stage.Step();
        // A second KeyDown with no release between them is a repeat: the key stays held but is not
        // pressed anew.
        stage.Send(InputKind.KeyDown, key: Key.Back);
        stage.Step();
        Assert.Equal((true, false), (Input.IsHeld(Key.Back), Input.WasPressed(Key.Back)));

        stage.Send(InputKind.FocusLost);
        stage.Step();
        // The touch ends as Canceled and not as Ended, so it can be told from a lifted finger.
        Assert.Equal((false, TouchPhase.Canceled), (Input.IsHeld(Key.Back), Input.Touch?.Phase));
    });
}
