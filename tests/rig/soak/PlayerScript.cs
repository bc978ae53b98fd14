namespace Tagrun.Rig;

/// <summary>The mind of a <see cref="ScriptedPlayer"/>, which lives inside the client and knows only what the client knows.</summary>
sealed class PlayerScript(Random dice, bool takesShortCuts)
{
    const float ShortestPlanSeconds = 4f, LongestPlanSeconds = 12f;
    const float ChestHeight = 1.25f, ShootingMetres = 12f, RammingMetres = 30f;
    const float CruisingKmh = 90f;
    const float StuckSeconds = 1.5f, StuckMetres = 1f;

    static readonly Key[] Gadgets = [Key.Digit1, Key.Digit2, Key.Digit3, Key.H, Key.L, Key.G, Key.C];
    static readonly Key[] Fidgets = [Key.Space, Key.R, Key.V, Key.Digit1, Key.Digit2];
    static readonly Key[] AllKeys = [Key.W, Key.A, Key.S, Key.D, Key.F, .. Gadgets, .. Fidgets];

    Plan plan;
    float planEnd;
    Player? other;
    VehicleManager? wantedCar;
    (Vector3 Place, float Time) lastProgress;
    float backingUntil;

    enum Plan { Drive, Shoot, Corner, Roam }

    static HumanPlayer Me => Participants.Me;

    public void Move(bool isResting)
    {
        var wasPressingF = Keys.IsHeld(Key.F);
        foreach (var key in AllKeys)
            if (key is not (Key.W or Key.A or Key.S or Key.D)) Driver.SetKey(key, false);

        if (isResting || !Participants.IsAlive)
        {
            Steer(forwards: false, backwards: false, bearing: 0f);
            planEnd = 0f;
            return;
        }

        if (Clock.Time >= planEnd || other is not null && !other.IsAlive()) MakePlan();
        WatchProgress();
        var usesDoor = Me.IsInsideVehicle ? Drive() : Walk();
        Driver.SetKey(Key.F, usesDoor && !wasPressingF);
    }

    static void Steer(bool forwards, bool backwards, float bearing)
    {
        const float SlackDegrees = 5f;
        Driver.SetKey(Key.W, forwards);
        Driver.SetKey(Key.S, backwards);
        Driver.SetKey(Key.A, bearing < -SlackDegrees);
        Driver.SetKey(Key.D, bearing > SlackDegrees);
    }

    static float MetresTo(Component thing) => Vector3.Distance(thing.Transform.Position, Me.Transform.Position);

    bool Chance(float share) => dice.NextSingle() < share;

    T? AnyOf<T>(IReadOnlyList<T> choices) => choices.Count > 0 ? choices[dice.Next(choices.Count)] : default;

    void MakePlan()
    {
        plan = Chance(Me.IsInsideVehicle ? 0.7f : 0.55f) ? Plan.Drive : AnyOf([Plan.Shoot, Plan.Shoot, Plan.Corner, Plan.Roam]);
        planEnd = Clock.Time + Scalar.Blend(ShortestPlanSeconds, LongestPlanSeconds, dice.NextSingle());
        other = AnyOf(Scenes.FindAll<Player>().FindAll(player => player.team != Me.team && !player.IsDead));

        // Anybody's car will do, so that two sometimes race for one seat.
        var cars = Scenes.FindAll<VehicleManager>().FindAll(seat => seat.IsEmpty);
        wantedCar = takesShortCuts && Chance(0.4f) ? AnyOf(cars) : cars.MinBy(MetresTo);
        if (takesShortCuts && Chance(0.7f)) TakeShortCut();
    }

    void TakeShortCut()
    {
        if (!Me.IsInsideVehicle && plan == Plan.Drive)
        {
            if (wantedCar is not null) Me.Transform.Position = wantedCar.ExitPoint.Position + Vector3.Up * 0.1f;
            return;
        }

        if (other is null) return;

        var (target, city) = (other.Transform.Position, Match.CityOf(Scenes.CurrentName));
        var lanes = city.Network.Lanes.Select(lane => lane.Position)
            .Where(place => Vector3.Distance(place, target) > ShootingMetres / 2).OrderBy(place => Vector3.Distance(place, target));
        var start = lanes.ElementAt(dice.Next(6));
        if (Me.DrivenCar is { } seat) Driver.Put(seat, start + Vector3.Up * 0.2f, (target - start).Heading, dice.Next(110));
        else Me.Transform.Position = start + Vector3.Up * 0.2f;
    }

    void WatchProgress()
    {
        var here = Me.Transform.Position;
        if (Vector3.Distance(here, lastProgress.Place) > StuckMetres) lastProgress = (here, Clock.Time);
        else if (Clock.Time - lastProgress.Time > StuckSeconds) lastProgress.Time = backingUntil = Clock.Time + StuckSeconds;
    }

    /// <returns>Whether the player wants to get out.</returns>
    bool Drive()
    {
        var car = Driver.MyCar.controller;
        var goal = other?.Transform.Position ?? Match.CityOf(Scenes.CurrentName).Patrol[(int)planEnd % 2];
        var bearing = car.Transform.ToLocalPoint(goal).Heading;
        var isNear = Vector3.Distance(goal, car.Transform.Position) < RammingMetres;
        if (Chance(0.02f)) Driver.SetKey(AnyOf(Gadgets), true);

        if (Clock.Time < backingUntil) Steer(forwards: false, backwards: true, -bearing);
        else if (isNear) Steer(forwards: true, backwards: false, bearing);
        else Driver.PressKeysTowards(goal, withinMetres: 0f, CruisingKmh);
        return plan != Plan.Drive && isNear;
    }

    /// <returns>Whether the player wants to open a door or get in.</returns>
    bool Walk()
    {
        if (Chance(0.02f)) Driver.SetKey(AnyOf(Fidgets), true);
        if (plan == Plan.Drive && wantedCar.IsAlive() && wantedCar.Object.Active) return WalkToDoor(wantedCar);

        if (plan == Plan.Roam || other is null)
        {
            Run(towards: Me.Transform.Position + Quaternion.FromYaw(planEnd * 100f) * Vector3.Forward * 50f + Vector3.Up);
            return false;
        }

        // A gun goes off by itself, so whoever wants an arrest looks over the other's head.
        var isShooting = plan != Plan.Corner;
        Run(towards: other.Transform.Position + Vector3.Up * (isShooting ? ChestHeight : 3 * ChestHeight),
            isThere: MetresTo(other) < (isShooting ? ShootingMetres : 2f));
        return false;
    }

    bool WalkToDoor(VehicleManager seat)
    {
        var isThere = Vector3.Distance(seat.ExitPoint.Position, Me.Transform.Position) < 1.5f;
        Run(towards: (isThere ? seat.Transform : seat.ExitPoint).Position + Vector3.Up, isThere);
        return seat.LocalOnTrigger;
    }

    void Run(Vector3 towards, bool isThere = false)
    {
        var isDodging = !isThere && Clock.Time < backingUntil;
        Walking.TurnMouseTowards(towards);
        Steer(forwards: !isThere && !isDodging, backwards: false, bearing: isDodging ? 90f : 0f);
    }
}
