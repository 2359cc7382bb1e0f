/*
 * Checks how canvas controls answer simulated pointer, key and clipboard input. Each test shows
 * its nodes on a stage, sends input through the stage's helpers, and compares the control's state
 * or the events it raised. State carries over from step to step within a test, so the order of
 * inputs is part of what is checked.
 */
namespace Corvane.Tests;

public sealed class ControlTests
{
    [Fact]
    public void A_button_is_clicked_only_by_a_press_and_release_that_both_reach_it() => Stage.Run(stage =>
    {
        Node node = Sheet.ButtonNode("Play", Box.Sized(200, 100));
        var (button, group, clicks) = (node.Require<Button>(), new CanvasGroup(), 0);
        button.Clicked += () => clicks++;
        stage.Show(new Node("Group", group, node));

        stage.Tap("Play");
        Assert.Equal((1, node), (clicks, EventSystem.Current!.Selected));

        // The release lands 200 away from the middle of a button that is 100 high, so this press
        // ends outside and must not click.
        stage.Drag(node, new Vector2(0, 200));
        stage.Send(InputKind.PointerDown, CanvasPlayer.MiddleOf(node));
        stage.StepFor(0.2f);
        Assert.Equal(button.Colors.Pressed, node.Require<Image>().Tint);
        // Losing focus gives up the held press. The count is still 1 further down, so neither this
        // nor the drag clicked.
        stage.Send(InputKind.FocusLost);
        stage.Step();

        group.Interactable = false;
        stage.Tap("Play");
        Assert.Equal((1, ControlState.Disabled), (clicks, button.State));

        stage.Tap(Vector2.One);
        Assert.Null(EventSystem.Current.Selected);
    });

    [Fact]
    public void The_pointer_meets_canvases_in_their_sort_order() => Stage.Run(stage =>
    {
        var cover = new Node("Cover", new Canvas { SortOrder = 1 }, new Image());
        Node button = Sheet.ButtonNode("Play", Box.Sized(200, 100));
        stage.Show(cover, button);
        // It steps before asking, so that a change to the canvases has taken effect.
        Node? Hit()
        {
            stage.Step();
            return Canvases.NodeAt(Screen.Size / 2);
        }

        Assert.Same(cover, Hit());
        cover.Require<Canvas>().SortOrder = -1;
        Assert.Same(button, Hit());
        // The layer outranks the order: the cover comes to the front again although its SortOrder
        // is still -1.
        cover.Require<Canvas>().SortingLayer = SortingLayer.UI;
        Assert.Same(cover, Hit());
        cover.Add<Raycaster>().Enabled = false;
        Assert.Same(button, Hit());
        Assert.True(stage.Sees(cover));

        cover.Require<Canvas>().Camera = Node.Spawn("Camera").Add(new Camera { Enabled = false });
        stage.Step();
        Assert.False(stage.Sees(cover));
    });

    [Fact]
    public void One_toggle_of_a_group_stays_on() => Stage.Run(stage =>
    {
        Toggle first = new() { IsOn = true }, second = new();
        List<string> changes = [];
        first.Changed += on => changes.Add($"first {on}");
        second.Changed += on => changes.Add($"second {on}");
        stage.Show(
            new Node("Tabs", new ToggleGroup(), new Node("A", Box.Top(100), first), new Node("B", Box.Bottom(100), second)));

        // The first tap turns the other toggle off before its own event is raised. The second tap
        // hits the toggle that is already on, which stays on and raises nothing.
        stage.Tap(second);
        stage.Tap(second);

        Assert.Equal(["first False", "second True"], changes);
    });

    [Fact]
    public void A_field_takes_keys_composition_and_paste() => Stage.Run(stage =>
    {
        var label = new Label();
        var field = new InputField { Label = label, MaxLength = 9 };
        Node canvas = stage.Show(new Node("Field", Box.Sized(400, 80), field, new Node("Text", label)));
        stage.Type("ignored");
        stage.Tap(field);
        // The note is a surrogate pair, two chars in the string, and one Backspace must remove
        // both. Left then puts the caret between "ñ" and "o".
        stage.Type("año🎵");
        stage.Press(Key.Backspace);
        stage.Press(Key.Left);

        stage.Send(InputKind.Composition, text: "ge");
        // While a composition is open, Backspace leaves the field's text alone. The label shows
        // "ge" at the caret, but Text does not hold it yet.
        stage.Press(Key.Backspace);
        Assert.Equal(("año", "añgeo"), (field.Text, label.Text));

        stage.Type("歌");
        stage.Press(Key.End);
        stage.Host.Clipboard = "12\n3456789";
        // Control goes down and is not released, so the V that follows is a paste. The line break
        // is dropped, and "añ歌o" leaves room for 9 - 4 = 5 characters: "12345".
        stage.Send(InputKind.KeyDown, key: Key.Control);
        stage.Press(Key.V);
        Assert.Equal("añ歌o12345", field.Text);

        Assert.NotNull(stage.Host.TextInput);
        canvas.Active = false;
        Assert.Null(stage.Host.TextInput);
    });

    [Fact]
    public void The_pool_hands_out_what_was_returned_to_it() => Stage.Run(stage =>
    {
        Node template = new("Cell"), parent = stage.Show();
        // The stranger is cloned directly and not taken from the pool, so returning it destroys
        // it. The first node is returned twice but must be handed out only once.
        Node first = TemplatePool.Take(template, parent), stranger = template.Clone(parent);
        foreach (Node node in new[] { first, first, stranger })
            TemplatePool.Return(node);
        Assert.Empty(parent.Children);

        Assert.Same(first, TemplatePool.Take(template, parent));
        Assert.NotSame(first, TemplatePool.Take(template, parent));
        stage.Step();
        Assert.True(first.ActiveInHierarchy && stranger.IsDestroyed);
    });
}
