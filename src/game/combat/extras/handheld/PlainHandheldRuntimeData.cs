namespace Gunforge.Weapons;

/// <summary>What a plain handheld keeps on every copy of a player: its model in the body's hands.</summary>
public abstract class PlainHandheldRuntimeData : WeaponRuntimeData
{
    public HeldModelRenderer? Held { get; private set; }

    public void HandToBody(Template? prefab, Gf_ThirdPersonPlayerModel? body)
    {
        if (prefab is null || body is null) return;

        Held = prefab.Copy(body.weaponsInHandsGo).Get<HeldModelRenderer>();
        Held.visible = false;
        instantiatedObjects.Add(Held.Object);
    }
}

/// <summary>A plain handheld in its owner's hands, where it also has a view model and sounds.</summary>
public abstract class PlainHandheldOwnRuntimeData : PlainHandheldRuntimeData
{
    public bool isSelectedAndReady;

    protected PlainHandheldOwnRuntimeData(HandheldWeapon weapon, Gf_PlayerBehaviour pb)
    {
        Rig = new ViewModelRig(weapon, pb) { Model = { visible = false } };
        sounds = pb.weaponsGo.Find<AudioSource>() ?? pb.weaponsGo.Object.Add(ViewModelRig.OwnSound());
        instantiatedObjects.Add(Rig.Root);
    }

    public ViewModelRig Rig { get; }
    public AudioSource sounds { get; }

    /// <summary>In the middle of an attack, which neither resting nor sprinting may interrupt.</summary>
    public virtual bool IsBusy => false;

    /// <summary>The weapon is being drawn or put away.</summary>
    public virtual void Unready() => isSelectedAndReady = false;

    public void Show(Perspective perspective)
    {
        var inFirstPerson = perspective == Perspective.FirstPerson;
        Rig.Model.visible = inFirstPerson;
        Held?.visible = true;
        Held?.shadowsOnly = inFirstPerson;
    }

    public void Hide()
    {
        Rig.Model.SetAnimated(false);
        Rig.Model.visible = false;
        Held?.visible = false;
    }

    /// <summary>Plays a state of the view model's animator or, if it has none, a plain clip. Empty names are left out.</summary>
    public void Perform(string state, string? legacyClip, AudioClip? sound)
    {
        if (Rig.Model.anim is { } anim)
        {
            if (state.Length > 0) anim.Play(state);
        }
        else if (!string.IsNullOrEmpty(legacyClip))
        {
            Rig.Model.legacyAnim?.Restart(legacyClip);
        }
        if (sound is not null) sounds.Play(sound);
    }
}
