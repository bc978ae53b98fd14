namespace Tagrun.Assets.Synthesis;

/// <summary>Makes one note, held for some seconds, as a layer for <paramref name="wave"/>.</summary>
delegate Wave Instrument(Wave wave, float hertz, float seconds);

/// <summary>
/// Plays written music into a wave, on a grid of steps. In a loop a part repeats until the loop is full, and must fit it evenly.
/// Swing delays every second step by that part of a step.
/// </summary>
static class Sequencer
{
    extension(Wave wave)
    {
        /// <summary>
        /// "C4" is a note of one step, "C4:3" of three, "C4+E4" a chord, "-" a rest, and "|" a bar line for the eye.
        /// </summary>
        public Wave Play(Instrument instrument, string notes, float stepSeconds, float level = 1f, float swing = 0f)
        {
            var written = notes.Split([' ', '\r', '\n', '|'], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split(':'))
                .Select(parts => (Pitches: parts[0], Steps: parts.Length > 1 ? int.Parse(parts[1]) : 1)).ToArray();
            var played = new Dictionary<(string, int), Wave>();

            var step = 0;
            for (var rounds = Rounds(wave, written.Sum(note => note.Steps), stepSeconds); rounds > 0; rounds--)
            foreach (var (pitches, steps) in written)
            {
                foreach (var pitch in pitches.Split(['+', '-'], StringSplitOptions.RemoveEmptyEntries))
                {
                    if (!played.TryGetValue((pitch, steps), out var sound))
                        played[(pitch, steps)] = sound = instrument(wave, Note.Hertz(pitch), steps * stepSeconds);
                    wave.Add(level, sound, TimeOf(step, stepSeconds, swing));
                }
                step += steps;
            }
            return wave;
        }

        /// <summary>A character for each step: "X" an accent, "x" a stroke, "o" a ghost of one, "." nothing.</summary>
        public Wave Beat(Func<Wave, Wave> drum, string pattern, float stepSeconds, float level = 1f, float swing = 0f)
        {
            var strokes = pattern.Replace(" ", "");
            var sound = drum(wave);
            var steps = strokes.Length * Rounds(wave, strokes.Length, stepSeconds);
            for (var step = 0; step < steps; step++)
            {
                var force = strokes[step % strokes.Length] switch { 'X' => 1f, 'x' => 0.8f, 'o' => 0.35f, _ => 0f };
                if (force > 0) wave.Add(level * force, sound, TimeOf(step, stepSeconds, swing));
            }
            return wave;
        }
    }

    static float TimeOf(int step, float stepSeconds, float swing) => (step + step % 2 * swing) * stepSeconds;

    static int Rounds(Wave wave, int partSteps, float stepSeconds)
    {
        if (!wave.Loops) return 1;

        var loopSteps = (int)MathF.Round(wave.Seconds / stepSeconds);
        if (loopSteps % partSteps != 0)
            throw new FormatException($"A part of {partSteps} steps does not fit a loop of {loopSteps}.");
        return loopSteps / partSteps;
    }
}
