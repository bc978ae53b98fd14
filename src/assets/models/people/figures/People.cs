namespace Tagrun.Assets;

/// <summary>Builds people for each of their roles.</summary>
public static class People
{
    /// <summary>How far above its origin a seated figure has its hips, in metres.</summary>
    public const float SeatedHipsHeight = EverydayClips.SeatedHipsHeight;

    const float DistantFrom = 32f, PedestrianDrawDistance = 130f, PlayerDrawDistance = 260f;

    /// <summary>A player on foot. It is posed even when unseen, because shots are aimed at its hit boxes.</summary>
    public static ArmedFigure Armed(PersonLook look)
    {
        var figure = Dressed(look, ArmedGraph.Graph, PlayerDrawDistance);
        var (parts, hitBoxes) = RagdollRig.Fit(figure.Animator.Bones);
        foreach (var box in hitBoxes) (box.IsTrigger, box.Object.Tag, box.Object.Layer) = (true, Tags.NonDamage, Layers.HitBox);

        figure.Root.Add(new Ragdoll { Animator = figure.Animator, Parts = parts, LooseLayer = Layers.Ragdoll });
        return new(figure.Root, figure.Animator, figure.View, MountGun(figure), parts, hitBoxes);
    }

    /// <summary>A character as it sits in a car or stands in the showroom.</summary>
    public static GunBearer Character(PersonLook look)
    {
        var figure = Dressed(look, PeopleGraphs.Character, PedestrianDrawDistance);
        figure.Animator.ShownBy = figure.View;
        return new(figure.Root, figure.Animator, figure.View, MountGun(figure));
    }

    /// <summary>A character already posed for a photograph, with a gun or without.</summary>
    public static GunBearer Showroom(PersonLook look, GunDesign? gun = null)
    {
        var figure = Character(look);
        if (gun is not null) figure.GunMount.Object.Add(GunModels.Held(gun).Root);

        figure.Animator.Set("BodyValue", gun is null ? 0f : gun.IsPistol ? 1f : 2f);
        figure.Animator.Raise("ImmediateIdle");
        figure.Animator.Advance(0f);
        return figure;
    }

    /// <summary>A passer-by. The ragdoll's parts start kinematic, with their colliders off.</summary>
    /// <param name="pace">The metres a second that a "speed" of 1 stands for.</param>
    public static Figure Pedestrian(PersonLook look, float pace = 1f)
    {
        var figure = Dressed(look, PeopleGraphs.Pedestrian(pace), PedestrianDrawDistance);
        figure.Animator.ShownBy = figure.View;
        var (parts, colliders) = RagdollRig.Fit(figure.Animator.Bones);
        foreach (var collider in colliders) (collider.Enabled, collider.Object.Layer) = (false, Layers.Ragdoll);

        var feeler = new CapsuleCollider { Radius = 0.36f, Height = 1.6f, Yields = true, Enabled = false };
        figure[HumanBone.Hips].Object.Add(new SceneObject("Feeler", feeler) { Layer = Layers.Pedestrian });
        figure.Root.Layer = Layers.Pedestrian;
        figure.Root.Add(new Ragdoll { Animator = figure.Animator, Parts = parts, Feeler = feeler });
        return figure;
    }

    static Figure Dressed(PersonLook look, AnimationGraph graph, float drawDistance)
    {
        var root = new SceneObject(look.Name);
        var bones = PersonSkeleton.Shared.Build(root);
        var view = new SkinnedMeshView
        {
            Mesh = look.Mesh, DetailLevels = [new(DistantFrom, look.DistantMesh)], Bones = bones, DrawDistance = drawDistance,
        };
        return new(root, root.Add(new Animator(graph, bones)), root.Add(view));
    }

    static Transform MountGun(Figure figure)
    {
        var mount = figure[HumanBone.RightHand].Object.Add(new SceneObject("Gun mount")).Transform;
        mount.SetLocalPose(PersonSkeleton.Fist, GunHold.TriggerHand.Inverted);
        return mount;
    }
}
