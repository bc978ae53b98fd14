namespace Tagrun.Game;

/// <summary>Strips a person's object down to what this copy needs: the view for its owner, the body for everybody else.</summary>
public sealed class zt_PlayerCorvane : zt_CorvaneHelper
{
    public const string PlayerTag = Tags.Player, RemoteTag = "NetworkPlayer";

    /// <summary>What the owner's copy does without.</summary>
    public List<Component> Local_DisabledScripts { get; } = [];

    /// <summary>What the others' copies do without.</summary>
    public List<Component> Remote_DisabledScripts { get; } = [];

    /// <summary>The first-person parts.</summary>
    public required SceneObject LocalObject { get; init; }

    /// <summary>The body that sits in a car.</summary>
    public required SceneObject RemoteObject { get; init; }

    public required Camera PlayerCamera { get; init; }

    public bool isLocalPlayer => isMine;

    public void LocalPlayer()
    {
        Object.Name = LocalName;
        Strip(Local_DisabledScripts, RemoteObject, PlayerTag);
    }

    public void NetworkPlayer() => Strip(Remote_DisabledScripts, LocalObject, RemoteTag);

    protected override void OnCreate()
    {
        if (isLocalPlayer) LocalPlayer();
        else NetworkPlayer();
    }

    void Strip(List<Component> components, SceneObject part, string tag)
    {
        foreach (var component in components)
        {
            // Removal waits for the end of the frame, and until then they must not run.
            component.Enabled = false;
            component.RemoveFromObject();
        }
        part.Active = false;
        Object.Tag = tag;
    }
}
