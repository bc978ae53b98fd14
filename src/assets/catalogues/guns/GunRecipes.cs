/*
 * Fills in a Gf_ModernGun through a chain of calls that change the gun and return it.
 * WeaponCatalogue sets the gun's own figures in an initialiser, then calls Spreading, Kicking and
 * Modelled. Modelled hands the gun to the private helpers, which add templates, bullets, timings
 * and sounds. They read isPrimary, range, bulletSpeed, aimInTime and fireSound, so these must be
 * settled beforehand. A bullet's life, for example, is range over speed: 200 / 600, or a third of
 * a second, for the scoped rifle.
 */
namespace Tagrun.Assets;

/// <summary>Works out a gun's many settings from the few that give it its character.</summary>
static class GunRecipes
{
    const float CrosshairUnitsPerSpread = 300f;
    const float EarshotMetres = 220f;

    /// <summary>
    /// The last key sits at the same distance as the sound's maximum range, so a shot fades to
    /// nothing there instead of being cut off.
    /// </summary>
    static readonly Curve ShotRolloff = Curve.Linear((0f, 1f), (12f, 0.7f), (50f, 0.25f), (EarshotMetres, 0f));

    /// <summary>
    /// Spreading keeps a base and a separate addition for speed: the pistol's hip spread of 0.014
    /// with the default 0.9 adds 0.0126, which makes 0.0266 at full speed.
    /// </summary>
    extension(Gf_ModernGun gun)
    {
        /// <param name="running">How much of the spread is added at full speed.</param>
        public Gf_ModernGun Spreading(float hip, float aimed, float running = 0.9f)
        {
            (gun.bulletSpreadHipBase, gun.bulletSpreadHipVelocityAdd) = (hip, hip * running);
            (gun.bulletSpreadAimBase, gun.bulletSpreadAimVelocityAdd) = (aimed, aimed * running);
            gun.crosshairSizeMultiplier = CrosshairUnitsPerSpread;
            return gun;
        }

        // The sideways kick spans both directions equally, while the other axis keeps to 70 to 100
        // per cent of the given angle. For the shotgun's 3 degrees the range is (-0.9, 2.1) to
        // (0.9, 3).
        public Gf_ModernGun Kicking(float degrees)
        {
            (gun.recoilPerShotMin, gun.recoilPerShotMax) = (new Vector2(-0.3f, 0.7f) * degrees, new Vector2(0.3f, 1f) * degrees);
            (gun.recoilApplyTime, gun.recoilReturnSpeed) = (0.04f, 14f);
            return gun;
        }

        /// <summary>Gives the gun all that follows from its model: id, picture, templates, timings and handling sounds.</summary>
        public Gf_ModernGun Modelled(GunDesign design)
        {
            // The id is the design's place in Guns.All, so reordering that list changes ids. First
            // throws for a design that is not in it.
            gun.id = WeaponCatalogue.Designs.First(entry => entry.Gun == design).Id;
            gun.type = gun.isPrimary ? LockType.MONEY : LockType.NONE;
            // Primary guns go in slot 1 and others in slot 0.
            gun.canFitIntoSlots = [gun.isPrimary ? 1 : 0];
            gun.fireMode = FireMode.Auto;
            gun.thirdPersonAnimType = design.IsPistol ? "Pistol" : "Rifle";
            Dress(gun, GunTemplates.Of(design));
            LoadWithBullets(gun);
            KeepTimeWith(gun, design);
            GiveVoice(gun);
            return gun;
        }
    }

    /// <summary>
    /// The pictures, body templates and shell come from the design, while the sway controller and
    /// the ejection forces are the same for every gun.
    /// </summary>
    static void Dress(Gf_ModernGun gun, GunTemplates forms)
    {
        gun.weaponPicture = gun.weaponHudPicture = forms.Picture;
        (gun.firstPersonPrefab, gun.thirdPersonPrefab, gun.dropPrefab) = (forms.InHands, forms.Held, forms.Dropped);
        (gun.genericGunAnimatorControllerPrefab, gun.shellEjectionPrefab) = (GunTemplates.Sway, forms.Shell);
        (gun.shellEjectionMinForce, gun.shellEjectionMaxForce) = (new(1.2f, 1.5f, 0.3f), new(1.9f, 2.2f, 0.9f));
        (gun.shellEjectionMinTorque, gun.shellEjectionMaxTorque) = (new(-0.003f, 0.001f, 0f), new(0.003f, 0.004f, 0f));
    }

    /// <summary>The bullets fly straight, as far as the gun's range, and stay for a while where they strike.</summary>
    static void LoadWithBullets(Gf_ModernGun gun)
    {
        (gun.bulletsMode, gun.bulletPrefab) = (BulletMode.Physical, BulletLook.Bullet);
        (gun.bulletGravityMultiplier, gun.bulletLifeTime) = (0f, gun.range / gun.bulletSpeed);
        (gun.bulletStaysAliveAfterDeath, gun.bulletStaysAliveAfterDeathTime) = (true, 6f);
    }

    static void KeepTimeWith(Gf_ModernGun gun, GunDesign design)
    {
        (gun.drawTime, gun.putawayTime) = (GunTimes.DrawSeconds, GunTimes.PutawaySeconds);
        gun.aimOutTime = gun.aimInTime;
        // Both kinds of reload share this first part, which is a share of the ordinary reload even
        // when the magazine is empty.
        gun.reloadTimeOne = gun.reloadEmptyTimeOne = design.ReloadSeconds * GunTimes.LoadedShare;
        gun.reloadTimeTwo = design.ReloadSeconds - gun.reloadTimeOne;
        // The second part is what remains, so the two add up to the design's whole time. If the
        // ordinary reload took 2 s, the empty one 2.5 s and the share were 0.6, the first part
        // would be 1.2 s and the second 0.8 s or 1.3 s.
        gun.reloadEmptyTimeTwo = design.EmptyReloadSeconds - gun.reloadEmptyTimeOne;
        gun.reloadProceduralStartTime = gun.reloadProceduralEmptyStartTime = GunTimes.LoadingStartSeconds;
        // Set whatever the gun's reloadMode is. The time to insert one is split by the same share,
        // again with the remainder as the second part.
        gun.reloadProceduralInsertTimeOne = GunTimes.InsertSeconds * GunTimes.LoadedShare;
        gun.reloadProceduralInsertTimeTwo = GunTimes.InsertSeconds - gun.reloadProceduralInsertTimeOne;
        gun.reloadProceduralEndTime = GunTimes.LoadingEndSeconds;
        (gun.weaponTiltReturnSpeed, gun.fallDownReturnSpeed) = (6f, 7f);
    }

    static void GiveVoice(Gf_ModernGun gun)
    {
        // Copies the clip as it is now, so a fireSound set after Modelled would not reach the
        // third-person sound.
        gun.fireSoundThirdPerson = gun.fireSound;
        (gun.fireSoundThirdPersonMaxRange, gun.fireSoundThirdPersonRolloff) = (EarshotMetres, ShotRolloff);
        (gun.drawSound, gun.putawaySound, gun.dryFireSound) = (Sounds.Guns.Draw, Sounds.Guns.PutAway, Sounds.Guns.DryFire);
        (gun.reloadSound, gun.reloadSoundEmpty) = (Sounds.Guns.Reload, Sounds.Guns.ReloadEmpty);
        (gun.reloadProceduralInsertSound, gun.reloadProceduralEndSound) = (Sounds.Guns.LoadShell, Sounds.Guns.Pump);
    }
}
