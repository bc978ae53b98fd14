/*
 * Answers a game mode's questions with fixed values, except for hostility, which one switch
 * decides for players and bots alike. Open spawns a controller that plays the mode, together with
 * its camera and a hud that counts hitmarkers, so a test can flip the switch midway and read the
 * count afterwards.
 */
namespace Tagrun.Assets.Tests;

/// <summary>The least that a game mode can be: everybody against everybody, or against nobody.</summary>
sealed class Arena : Gf_GameModeBase
{
    /// <summary>
    /// Read afresh at each question, so a change applies from the next one on.
    /// </summary>
    public bool IsHostile { get; set; } = true;

    /// <summary>A controller that plays this mode, with its camera at a place.</summary>
    public Gf_IngameMain Open(Stage stage, Vector3 cameraAt = default)
    {
        var (camera, shake, hud) = (new Camera(), new BlastShake(), new MarkerCount());
        // The camera is a child of the perch, so its local position is zero at rest wherever
        // cameraAt puts the perch, and a shake can be read as a local offset.
        var perch = new SceneObject("Perch", new SceneObject("Camera", camera, shake)) { Position = cameraAt };
        var main = new Gf_IngameMain
        {
            gameMode = this, gameInformation = new(), hud = hud,
            mainCamera = camera, cameraShake = shake, spawnCameraPosition = perch.Transform,
        };
        stage.Spawn(new SceneObject("Arena", main, hud, perch));
        return main;
    }

    public override void GamemodeSetup(Gf_IngameMain main) { }
    public override void GameModeBeginMiddle(Gf_IngameMain main) { }
    public override void TimeRunOut(Gf_IngameMain main) { }
    public override Transform? GetSpawn(Gf_IngameMain main, RoomPlayer player) => null;
    public override Transform? GetSpawn(Gf_IngameMain main, Gf_Bot bot) => null;
    public override bool CanSpawn(Gf_IngameMain main, RoomPlayer player) => true;
    public override bool CanJoinTeam(Gf_IngameMain main, RoomPlayer player, int team) => true;
    public override bool CanControlPlayer(Gf_IngameMain main) => true;
    public override bool AreEnoughPlayersThere(Gf_IngameMain main) => true;
    public override bool CanStartVote(Gf_IngameMain main) => true;
    public override bool AreWeEnemies(Gf_IngameMain main, bool botEnemy, int enemyId) => IsHostile;
    public override bool ArePlayersEnemies(Gf_PlayerBehaviour one, Gf_PlayerBehaviour other) => IsHostile;
    public override bool ArePlayersEnemies(Gf_IngameMain main, Gf_Player one, Gf_Player other, bool canKillSelf) => IsHostile;

    /// <summary>
    /// Hitting oneself is judged by canKillSelf alone, even while IsHostile is false.
    /// </summary>
    public override bool ArePlayersEnemies(
        Gf_IngameMain main, int idWhoShot, bool botShot, Gf_PlayerBehaviour victim, bool canKillSelf) =>
        victim.id == idWhoShot ? canKillSelf : IsHostile;

    public sealed class MarkerCount : Gf_PlayerHUDBase
    {
        public int Shown { get; private set; }

        public override void DisplayHitmarker() => Shown++;
    }
}
