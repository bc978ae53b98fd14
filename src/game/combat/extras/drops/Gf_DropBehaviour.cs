namespace Gunforge.Weapons;

/// <summary>
/// A weapon on the ground. Its creation data are the weapon's id, its rounds, its reserve, the number of its attachments and
/// their ids, and last, if a spawner laid it out, the id of that spawner's view.
/// </summary>
public sealed class Gf_DropBehaviour : NetworkedComponent
{
    public const string PickedUpCall = "PickedUp";

    const int FirstAttachment = 4;

    public required Body body;
    public required SceneObject rendererRoot;

    /// <summary>Seconds until a player's drop clears itself away.</summary>
    public float lifeTime = 30f;

    public int weaponID { get; private set; }
    public int bulletsLeft { get; private set; }
    public int bulletsLeftToReload { get; private set; }
    public int[] attachments { get; private set; } = [];
    public bool isSceneOwned { get; private set; }

    protected override void OnCreate() => View.Handle(PickedUpCall, Remove);

    protected override void OnStart()
    {
        int[] data = [.. View.CreationData.Select(value => value.Or(0))];
        if (data is not [var id, var loaded, var reserve, var count, ..]) return;

        (weaponID, bulletsLeft, bulletsLeftToReload) = (id, loaded, reserve);
        attachments = [.. data.Skip(FirstAttachment).Take(count)];
        isSceneOwned = data.Length > FirstAttachment + attachments.Length;
        if (isSceneOwned) NetworkView.WithId(data[^1])?.Find<Gf_WeaponSpawner>()?.currentlySpawnedWeapon = this;

        var weapon = Gf_IngameMain.Instance is { } main
            ? main.gameInformation.weapons.ElementAtOrDefault(weaponID)
            : WeaponLoadout.Find(weaponID);
        weapon?.dropPrefab?.Copy(rendererRoot.Transform).Get<Gf_DropRenderer>().SetAttachments(attachments);

        body.IsKinematic = !View.IsMine;
        if (View.IsMine && !isSceneOwned) CallLater(lifeTime, Remove);
    }

    protected override void OnFrame()
    {
        if (isSceneOwned) body.IsKinematic = !Network.IsMaster;
    }

    void Remove()
    {
        if (View.IsMine) NetworkObjects.Destroy(Object);
    }
}
