/*
 * Gathers the quads of a frame into one list and hands it to the batch, which orders them by
 * distance and draws them. Draw first stores the view, fog density and daylight in fields that the
 * Add methods read, so it has to set them before any of those run. Particles, halos and lines pass
 * through AddFacing, which can slide them towards the eye, while billboards are added directly.
 * Blend then fades each colour with distance and multiplies it by its opacity, as the batch's
 * blending expects.
 */
using System.Runtime.InteropServices;

namespace Tagrun.Desktop;

/// <summary>Turns the particles, halos, billboards and lines in a view into sprites.</summary>
sealed class SpritePass(PictureStore pictures)
{
    /// <summary>
    /// Serves twice: emitters this far away or farther are left out, and a billboard that lies flat
    /// is ranked this much farther off, which puts it behind every sprite nearer than 250 metres.
    /// </summary>
    const float ParticleViewMetres = 250f;
    const float DebugLineWidth = 0.04f;

    // A distant lamp stays a spark of this share of its distance, and does not shrink to nothing.
    const float SmallestHalo = 0.012f;

    static readonly Vector4 WholePicture = new(0f, 0f, 1f, 1f);

    readonly SpriteBatch batch = new(pictures);
    readonly List<Sprite> sprites = [];
    Viewpoint view;
    Vector3 daylight;
    float fogDensity;

    public void Draw(in Viewpoint from, in ViewUniforms light)
    {
        (view, fogDensity) = (from, light.Horizon.W);
        // The root lifts dim light, so a sum of 0.25 gives 0.5, and the cap keeps bright light
        // from raising a particle above its own colour.
        daylight = Vector3.Min(Vector3.One, Vector3.SquareRoot((light.SkyLight + light.LightColor * 0.45f).AsVector3()));
        sprites.Clear();
        for (var i = 0; i < Visual.Dynamic.Count; i++) Add(Visual.Dynamic[i]);
        for (var i = 0; i < DebugLines.Lines.Count; i++)
        {
            var (start, end, color) = DebugLines.Lines[i];
            AddStretch(start, end, DebugLineWidth, color.ToVector(), isAdditive: false);
        }

        // The span looks straight into the list and is sorted in place, so nothing may be added to
        // the list until this returns.
        batch.Draw(CollectionsMarshal.AsSpan(sprites));
    }

    /// <summary>Draws a sprite of no size, which has its shader and picture made.</summary>
    public void Rehearse() => batch.Draw([default(Sprite)]);

    void Add(Visual visual)
    {
        switch (visual)
        {
            case ParticleEmitter { Particles.IsEmpty: false } emitter when IsWanted(emitter): AddParticles(emitter); break;
            case Flare { Brightness: > 0.01f } flare when IsInView(flare) && !IsSun(flare): AddHalo(flare); break;
            case Billboard billboard when IsInView(billboard): AddBillboard(billboard); break;
            case LineView line when IsInView(line): AddLine(line); break;
        }
    }

    // The sky draws the sun's glare.
    static bool IsSun(Flare flare) => flare.Object == Atmosphere.Current?.Sun?.Object;

    bool IsWanted(Visual visual) =>
        view.Wants(visual, visual.Bounds.Padded(2f), out var distance) && distance < ParticleViewMetres;

    bool IsInView(Visual visual) =>
        visual.Bounds is var bounds && view.Frustum.Touches(bounds) && view.Wants(visual, bounds, out _);

    void AddParticles(ParticleEmitter emitter)
    {
        var look = emitter.Look;
        // Particles that follow their emitter hold positions and velocities relative to it; those
        // of the others are already in world space.
        var origin = look.FollowsEmitter ? emitter.Transform.Position : Vector3.Zero;
        var turn = look.FollowsEmitter ? emitter.Transform.Rotation : Quaternion.Identity;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var progress = particle.Age / particle.Seconds;
            // Growth is quick at first and then slows: at half its life a particle has done 75% of
            // it, so with a Growth of 3 a size of 1 has become 2.5.
            var radius = particle.Size * float.Lerp(1f, look.Growth, 1f - (1f - progress) * (1f - progress)) / 2f;
            var centre = origin + turn * particle.Position;
            // Depth along the view, negative behind the eye. The fade below is zero up to 1.2
            // radii ahead and complete from 3.2, so particles behind the eye are dropped as well.
            var ahead = Vector3.Dot(centre - view.Position, view.Forward);
            var color = look.ColorAt(progress).ToVector() * particle.Tint.ToVector();
            if (!look.IsAdditive && !look.IsLuminous) color *= new Vector4(daylight, 1f);

            // Smoke thins out before it can fill the screen.
            color.W *= Math.Clamp(ahead / (radius * 2f) - 0.6f, 0f, 1f);
            if (color.W < 0.004f) continue;

            // Turn sets both the starting angle and the spin: below half a circle it turns one
            // way, above it the other, and faster the farther from it.
            var (sin, cos) = MathF.SinCos(particle.Turn + progress * (particle.Turn - MathF.PI) * 0.3f);
            var (right, up) = ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
            if (look.StreakSeconds > 0f) (right, up) = Streak(turn * particle.Velocity * look.StreakSeconds, radius);
            AddFacing(centre, right, up, SpriteSheet.CellOf(look.Shape), color, look.IsAdditive, nearer: radius * 0.5f);
        }
    }

    (Vector3 Right, Vector3 Up) Streak(Vector3 travel, float radius)
    {
        // Only the travel seen across the view stretches the streak. The sliver of view.Right
        // keeps Normalize from a zero vector when a particle rests or flies straight along the
        // view.
        var across = travel - view.Forward * Vector3.Dot(travel, view.Forward) + view.Right * 1e-4f;
        var along = Vector3.Normalize(across);
        // Half the length is the radius plus half the travel: 2 metres of travel at a radius of
        // 0.1 reach 1.1 to either side.
        return (along * radius + across / 2f, Vector3.Cross(view.Forward, along) * radius);
    }

    void AddHalo(Flare flare)
    {
        var centre = flare.Transform.Position;
        var size = Math.Max(flare.Size, Vector3.Distance(centre, view.Position) * SmallestHalo);
        // Opacity stops at 1, so a brighter flare shows by its size instead, up to 1.41 times at a
        // brightness of 2.
        var radius = size / 2f * MathF.Sqrt(Math.Clamp(flare.Brightness, 0.3f, 2f));
        var color = flare.Color.ToVector() with { W = Math.Min(1f, flare.Brightness) };
        AddFacing(centre, view.Right * radius, view.Up * radius,
            SpriteSheet.HaloCell, color, isAdditive: true, nearer: radius * 0.6f);
    }

    void AddBillboard(Billboard billboard)
    {
        var (place, half) = (billboard.Transform, billboard.WorldSize / 2f);
        var (right, up) = billboard.LiesFlat ? (place.Right, place.Forward) : (view.Right, view.Up);
        var plain = billboard.LiesFlat ? SpriteSheet.PatchCell : SpriteSheet.CellOf(ParticleShape.Spot);
        var distance = Vector3.Distance(place.Position, view.Position);

        // What lies on the ground is under any smoke, however near.
        var rank = billboard.LiesFlat ? distance + ParticleViewMetres : distance;
        sprites.Add(new Sprite(place.Position, right * half.X, up * half.Y, billboard.Picture is null ? plain : WholePicture,
            Blend(billboard.Color.ToVector(), billboard.IsAdditive, distance), rank, billboard.Picture));
    }

    void AddLine(LineView line)
    {
        for (var i = 1; i < line.Points.Count; i++)
        {
            // Each stretch has one colour, taken at its middle: five points make four stretches,
            // at 0.125, 0.375, 0.625 and 0.875 of the blend.
            var color = Color.Blend(line.StartColor, line.EndColor, (i - 0.5f) / (line.Points.Count - 1));
            AddStretch(line.Points[i - 1], line.Points[i], line.Width, color.ToVector(), line.IsAdditive);
        }
    }

    void AddStretch(Vector3 start, Vector3 end, float width, Vector4 color, bool isAdditive)
    {
        var middle = (start + end) / 2f;
        // Square to both the line and the sight of its middle, so the ribbon turns its width to
        // the eye. It is zero for a line without length or one that points at the eye, which has
        // no direction to normalise.
        var across = Vector3.Cross(end - start, middle - view.Position);
        if (across == Vector3.Zero) return;

        AddFacing(middle, end - middle, across.Normalized * width / 2f, SpriteSheet.RibbonCell, color, isAdditive, nearer: 0f);
    }

    /// <param name="nearer">Metres to slide it towards the eye, looking the same, so that it clears its source.</param>
    void AddFacing(Vector3 centre, Vector3 right, Vector3 up, Vector4 cell, Vector4 color, bool isAdditive, float nearer)
    {
        var distance = Vector3.Distance(centre, view.Position);
        // Position and size shrink by the same share about the eye, so the sprite looks unchanged:
        // 1 metre nearer at a distance of 10 gives 0.9. It comes at most halfway. An orthographic
        // view would show the change in size, so nothing moves there.
        var scale = view.IsOrthographic ? 1f : Math.Max(0.5f, 1f - nearer / Math.Max(distance, 0.01f));
        centre = Vector3.Lerp(view.Position, centre, scale);
        sprites.Add(new Sprite(centre, right * scale, up * scale, cell, Blend(color, isAdditive, distance), distance));
    }

    Vector4 Blend(Vector4 color, bool isAdditive, float distance)
    {
        // Opacity halves where distance times density is 1, such as 100 metres at 0.01. An alpha
        // of 0 leaves what is behind at full strength, so the colour is purely added.
        var opacity = color.W / (1f + distance * fogDensity * distance * fogDensity);
        return new Vector4(color.AsVector3() * opacity, isAdditive ? 0f : opacity);
    }
}
