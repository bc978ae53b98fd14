namespace Tagrun.Game;

/// <summary>The bodies on a pedestrian's bones. They take part in physics only while a vehicle is near, or after a fall.</summary>
sealed class CitizenRagdoll
{
    const float RAGDOLL_RIGIDBODY_DRAG = 2f;

    readonly (Body Body, Collider? Collider, Vector3 RestPosition, Quaternion RestRotation)[] ragdollRigs;
    int enteredCount;

    public CitizenRagdoll(SceneObject owner)
    {
        ragdollRigs =
        [
            .. owner.FindAllInChildren<Body>(includeInactive: true)
                .Select(rig => (rig, rig.Find<Collider>(), rig.Transform.LocalPosition, rig.Transform.LocalRotation)),
        ];
        foreach (var rig in ragdollRigs) rig.Body.Drag = RAGDOLL_RIGIDBODY_DRAG;
    }

    public Transform? rootBone => ragdollRigs.Length > 0 ? ragdollRigs[0].Body.Transform : null;

    public void VehicleEntered()
    {
        if (++enteredCount == 1) SetLoose(true);
    }

    public void VehicleLeft(bool isKnockedDown)
    {
        if (enteredCount > 0 && --enteredCount == 0) SetLoose(isKnockedDown);
    }

    /// <summary>For a figure that is on its feet again.</summary>
    public void Settle() => SetLoose(enteredCount > 0);

    /// <summary>Leaves nothing of this life for the next: no vehicle is near, and the limbs are where they were built.</summary>
    public void Forget()
    {
        enteredCount = 0;
        foreach (var rig in ragdollRigs) rig.Body.Transform.SetLocalPose(rig.RestPosition, rig.RestRotation);
    }

    public void Halt()
    {
        foreach (var rig in ragdollRigs) rig.Body.Halt();
    }

    public void SetSolid(bool solid)
    {
        foreach (var rig in ragdollRigs) rig.Collider?.Enabled = solid;
    }

    void SetLoose(bool loose)
    {
        foreach (var rig in ragdollRigs) rig.Body.IsKinematic = !loose;
        SetSolid(loose);
    }
}
