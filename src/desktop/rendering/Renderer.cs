using Raylib_cs;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Draws a frame: the cameras in the order of their depth, then the interface.</summary>
public sealed class Renderer
{
    const int Multisamples = 4;

    readonly List<Camera> cameras = [];
    readonly FinishPass finish = new();
    readonly LaterWork later = new();
    RenderTarget? scene;

    public Renderer() => MeshWorkshop.Listen();

    public PictureStore Pictures { get; } = new();
    public IOverlay? Overlay { get; set; }

    /// <summary>Whether a portrait that the last frame wanted is still missing.</summary>
    public bool HasPicturesWaiting => Pictures.Waiting.Count > 0;

    internal static int Samples => Quality.Current.Smoothing == EdgeSmoothing.Multisample ? Multisamples : 0;

    // Made on first use, so that the first screen does not wait for them.
    WorldRenderer World => field ??= new WorldRenderer(Pictures);
    Rehearsal Rehearsal => field ??= new Rehearsal(World, finish);

    /// <summary>Spends a moment, before a frame is drawn, on what later frames will need. False once nothing is left.</summary>
    public bool Rehearse() => later.MustWait || Rehearsal.Advance();

    public void Draw()
    {
        DrawCounts.Reset();
        SortCameras();
        later.Drawn((cameras.Count > 0 || HasPicturesWaiting) && World.Prepare(Camera.Main));

        DrawPictures();
        if (!DrawScene()) ClearScreen();

        HandBack();
        Gl.Disable(EnableCap.DepthTest);
        Overlay?.DrawOnScreen();
        Rlgl.DrawRenderBatchActive();

        // One a frame, so that a screen full of portraits opens at once and fills in.
        if (!later.MustWait && Pictures.Waiting.TryDequeue(out var portrait)) Photograph(portrait);
    }

    void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth) place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    void DrawPictures()
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } picture) continue;

            DrawView(camera, World.Darkroom.FilmFor(picture));
            World.Darkroom.Develop(picture);
        }
    }

    bool DrawScene()
    {
        // A camera that clears the screen hides all before it.
        var first = cameras.FindLastIndex(static camera => camera is { Target: null, Clearing: not Clearing.DepthOnly });
        if (first < 0) return false;

        var (quality, width, height) = (Quality.Current, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var target = RenderTarget.Fit(ref scene, (int)(width * quality.ResolutionScale), (int)(height * quality.ResolutionScale),
            hasDepth: true, Samples);
        for (var i = first; i < cameras.Count; i++)
            if (cameras[i].Target is null) DrawView(cameras[i], target);

        finish.Draw(target, WorldRenderer.Darkness, width, height);
        return true;
    }

    void DrawView(Camera camera, RenderTarget target)
    {
        World.Draw(camera, target);
        if (Overlay is null) return;

        var (flatProjection, flatView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        HandBack();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(ToClipSpace(camera.Projection)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.WorldToView));
        Overlay.DrawInWorld(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(flatProjection);
        Rlgl.SetMatrixModelView(flatView);
    }

    void Photograph(ModelPicture portrait)
    {
        World.Photograph(portrait);
        ReturnToScreen();
    }

    static void ClearScreen()
    {
        ReturnToScreen();
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    static void ReturnToScreen()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Raylib.GetRenderWidth(), (uint)Raylib.GetRenderHeight());
    }
}
