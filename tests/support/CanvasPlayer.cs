namespace Corvane.Tests;

/// <summary>Reads and touches the interface as a player can: what the last frame drew, and with the pointer.</summary>
internal static class CanvasPlayer
{
    extension(Stage stage)
    {
        /// <summary>The texts on the screen, back to front.</summary>
        public IEnumerable<string> Texts =>
            Canvases.Visible.Select(shown => shown.Graphic).OfType<Label>().Select(label => label.Text);

        public bool Sees(string text) => stage.Texts.Contains(text);

        public bool Sees(Node node) => Canvases.Visible.Any(shown => shown.Graphic.Node.IsWithin(node));

        /// <summary>The frontmost label that shows a text, among those under a node if one is given.</summary>
        public Label LabelShowing(string text, Node? within = null) =>
            Canvases.Visible.Select(shown => shown.Graphic).OfType<Label>()
                .LastOrDefault(label => label.Text == text && (within is null || label.Node.IsWithin(within)))
            ?? throw new Xunit.Sdk.XunitException(
                $"\"{text}\" is not on the screen, which shows: {string.Join(" | ", stage.Texts)}");

        public void Tap(string text, Node? within = null) => stage.Tap(MiddleOf(stage.LabelShowing(text, within).Node));

        /// <summary>Taps the middle of a control, and fails if something else would get the tap.</summary>
        public void Tap(Component control)
        {
            Node? hit = Canvases.NodeAt(MiddleOf(control.Node));
            Assert.True(hit?.IsWithin(control.Node), $"A tap on {control} would reach {hit?.ToString() ?? "nothing"}.");
            stage.Tap(MiddleOf(control.Node));
        }

        /// <summary>Drags from the middle of a node, by a distance in its own units.</summary>
        public void Drag(Node from, Vector2 by, int frames = 10) =>
            stage.Drag(MiddleOf(from), Canvases.ToScreen(from, from.Box.Rect.Center + by), frames);

        /// <summary>Turns the wheel over a node; down the page is negative.</summary>
        public void Wheel(Node over, float notches)
        {
            stage.Send(InputKind.PointerMove, MiddleOf(over));
            stage.Send(InputKind.Wheel, new Vector2(0, notches));
            stage.Step();
        }

        /// <summary>Types into whichever field is being edited, a character a frame.</summary>
        public void Type(string text)
        {
            foreach (System.Text.Rune character in text.EnumerateRunes())
            {
                stage.Send(InputKind.Text, text: character.ToString());
                stage.Step();
            }
        }
    }

    public static Vector2 MiddleOf(Node node) => Canvases.ToScreen(node, node.Box.Rect.Center);
}
