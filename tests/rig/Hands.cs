namespace Tagrun.Rig;

/// <summary>What a player can do at the window. Each action runs the whole party for as long as it takes.</summary>
public static class Hands
{
    const float PatienceSeconds = 20f;
    const int FramesOfAPress = 3;

    extension(Client client)
    {
        /// <summary>Whether any visible text contains this one.</summary>
        public bool Sees(string text) => client.VisibleTexts.Any(visible => visible.Contains(text, StringComparison.Ordinal));

        /// <summary>Whether a control with this label or object name is visible, uncovered and switched on.</summary>
        public bool CanTap(string control) => client.PointOf(control) is not null;

        public Vector2? PointOf(string control) => client.Inside(() => ScreenReader.PointOf(control));

        public void WaitFor(string text, float withinSeconds = PatienceSeconds) =>
            client.Party.RunUntil(() => client.Sees(text), withinSeconds, $"{client} sees \"{text}\"");

        public void WaitForScene(string scene, float withinSeconds = PatienceSeconds) =>
            client.Party.RunUntil(() => client.Scene == scene, withinSeconds, $"{client} is in {scene}");

        /// <summary>Waits for a control to be there, and taps it.</summary>
        public void Tap(string control)
        {
            client.PutFingerOn(control);
            client.Party.Step(FramesOfAPress);
            client.LiftFinger();
            client.Party.Step(FramesOfAPress);
        }

        public void PutFingerOn(string control, int finger = 0)
        {
            client.Party.RunUntil(() => client.CanTap(control), PatienceSeconds, $"{client} can tap \"{control}\"");
            client.Inside(() => Fingers.Press(finger, ScreenReader.PointOf(control)!.Value));
        }

        public void LiftFinger(int finger = 0) => client.Inside(() => Fingers.Lift(finger));

        /// <summary>Puts keys down and leaves them there; no time passes.</summary>
        public void Hold(params Key[] keys) => client.Inside(() => Array.ForEach(keys, Keys.Press));

        public void Release(params Key[] keys) => client.Inside(() => Array.ForEach(keys, Keys.Release));

        public void Press(Key key, float seconds = FramesOfAPress * Party.FrameSeconds)
        {
            client.Hold(key);
            client.Party.Run(seconds);
            client.Release(key);
            client.Party.Step(FramesOfAPress);
        }

        public void Type(string text)
        {
            client.Inside(() => Keys.Type(text));
            client.Party.Step();
        }

        /// <summary>Moves the captured mouse by some pixels, right and up; no time passes.</summary>
        public void MoveMouse(Vector2 pixels) => client.Inside(() => Mouse.AddMotion(pixels));
    }
}
