using Tagrun.Engine.Navigation;

namespace Tagrun.Rig;

/// <summary>
/// What a player does with a car, and what a scenario asks about one. Cars are known by the ids of their views.
/// </summary>
public static class Driver
{
    const float SettlingSeconds = 0.3f;

    /// <summary>For a new car to drop onto its wheels and settle.</summary>
    const float DropMetres = 0.5f, ParkingSeconds = 1f;

    const float FeetAboveGround = 0.1f;
    const float AimDegrees = 5f, SharpBendDegrees = 30f;
    const float CorneringKmh = 38f, BrakingMetresPerKmh = 0.3f, LookAheadMetres = 4f;

    /// <summary>The seat of this client's copy of a car. For use inside a client.</summary>
    public static VehicleManager SeatOf(int car) => NetworkView.WithId(car)!.Get<VehicleManager>();

    /// <summary>The car that the local player drives. For use inside a client.</summary>
    public static Car MyCar => zt_GameController.Instance!.CurrentCar!;

    /// <summary>The bot, while there is one. For use inside a client.</summary>
    public static MockPlayer? Bot => Scenes.Find<MockPlayer>();

    extension(Client client)
    {
        public bool IsDriving => client.Inside(() => zt_GameController.Instance?.CurrentCar is not null);

        /// <summary>In km/h.</summary>
        public float Speed => client.Inside(() => MyCar.controller.Speed);

        /// <summary>The newest car that was made for this player.</summary>
        public int OwnCar => client.Inside(() => Scenes.FindAll<VehicleManager>()
            .FindLast(seat => seat.OriginalOwnerID == Network.LocalPlayer.Actor)!.View.Id);

        public int BotCar => client.Inside(() => Bot!.Car.View.Id);

        /// <summary>Whether this client shows the car, that is, it has it and it is no wreck.</summary>
        public bool SeesCar(int car) => client.Inside(() => NetworkView.WithId(car) is { Object.Active: true });

        public Vector3 PositionOfCar(int car) => client.Inside(() => SeatOf(car).Transform.Position);

        public int HealthOfCar(int car) => client.Inside(() => SeatOf(car).Health);

        /// <summary>Steps up to the driver's door of a car, their own unless another is named, opens it and gets in.</summary>
        public void EnterCar(int? car = null)
        {
            var id = car ?? client.OwnCar;
            client.StandAtDoor(id);
            if (!client.Inside(() => SeatOf(id).Car.behaviour.IsCarPartOpened(CarPartType.DOOR_FL))) Accept("car.open-door");
            Accept("car.get-in");
            client.Party.RunUntil(() => client.IsDriving, 1f, $"{client} sits in the car");

            void Accept(string offer)
            {
                client.Party.RunUntil(() => client.CanTap(offer), 3f, $"{client} is offered {offer}");
                client.Party.Step();
                client.Press(Key.F);
            }
        }

        /// <summary>Puts the player beside a car's driver's door, looking at it.</summary>
        public void StandAtDoor(int car)
        {
            client.Inside(() =>
            {
                var seat = SeatOf(car);
                var place = seat.ExitPoint.Position - seat.Transform.Right * 0.6f + Vector3.Up * 0.1f;
                Participants.Me.Transform.Position = place;
                Participants.Me.components.behaviour.input.desiredRotation = new Vector2(seat.Transform.Right.Heading, 0f);
            });
            client.Party.Run(SettlingSeconds);
        }

        /// <summary>
        /// Sets the stage: a car of this kind, made for this player, stands at a place, and unless it is to have company,
        /// every other car is gone. Returns its id.
        /// </summary>
        public int ParkOwnCar(string kind, Vector3 place, float yaw = 0f, bool alone = true)
        {
            var car = client.Inside(() =>
            {
                if (alone) Scenes.FindAll<VehicleManager>().ForEach(seat => NetworkObjects.Destroy(seat.Object));
                var state = CarSettings.FindCarById(kind) ?? throw new RigException($"There is no car {kind}.");
                var team = TeamRegistry.GetTeam(Network.LocalPlayer);
                var made = state.InstantiateMultiplayerModelInScene(place + Vector3.Up * DropMetres, Quaternion.FromYaw(yaw),
                    (byte)team, SpawnLoadout.SkinOf(state, team), Network.LocalPlayer.Actor);
                return made!.Get<NetworkView>().Id;
            });
            client.Party.Run(ParkingSeconds);
            return car;
        }

        /// <summary>
        /// Puts the player some metres out from the body of a car, looking at its middle: beside it when
        /// <paramref name="ahead"/> is 0, in front when 1 and behind when -1, and to its right when <paramref name="right"/> is
        /// 1 and its left when -1. Both at once make a corner, and the metres are then counted from the corner.
        /// </summary>
        public void StandBy(int car, int right, int ahead, float metres)
        {
            var (feet, middle) = client.Inside(() => SpotBy(car, right, ahead, metres));
            client.PlaceAt(feet);
            client.AimAt(middle);
        }

        /// <summary>Sets the stage: the player is in the car at once, with its engine running.</summary>
        public void SitInCar(int? car = null)
        {
            var id = car ?? client.OwnCar;
            client.Inside(() =>
            {
                SeatOf(id).OnEnterDetector(Participants.Me);
                SeatOf(id).InOut();
            });
            client.Party.RunUntil(() => client.Inside(() => MyCar.controller.engineRunning));
        }

        /// <summary>Waits for the exit button, which comes a moment after sitting down, and presses F.</summary>
        public void LeaveCar()
        {
            client.Party.RunUntil(() => client.CanTap("GetOut"), 2f, $"{client} can get out");
            client.Press(Key.F);
            client.Party.RunUntil(() => !client.IsDriving, 2f, $"{client} is out of the car");
        }

        /// <summary>Sets the stage: a car that this client holds is somewhere else at once, rolling forwards.</summary>
        public void PlaceCar(int car, Vector3 position, float yaw, float kmh = 0f) =>
            client.Inside(() => Put(SeatOf(car), position, yaw, kmh));

        /// <summary>Drives through the streets with the keys until the place is near, and lets go of them.</summary>
        public void DriveTo(Vector3 place, float withinMetres = 5f, float kmh = 60f, float withinSeconds = 60f)
        {
            client.Party.RunUntil(() => client.Inside(() => PressKeysTowards(place, withinMetres, kmh)), withinSeconds,
                $"{client} has driven to {place}");
            client.Release(Key.W, Key.A, Key.S, Key.D);
        }

        public void BrakeToAStop()
        {
            client.Release(Key.W);
            client.Hold(Key.S);
            client.Party.RunUntil(() => client.Inside(() => MyCar.controller.ForwardSpeed < 1.5f));
            client.Release(Key.S);
            client.Party.RunUntil(() => client.Speed < 0.5f);
        }
    }

    /// <summary>One frame of driving to a place. For use inside a client.</summary>
    /// <returns>Whether the car is there.</returns>
    public static bool PressKeysTowards(Vector3 place, float withinMetres, float kmh)
    {
        var (car, route) = (MyCar.controller, new Route());
        var here = car.Transform.Position;
        if ((place - here).Flat.Length() < withinMetres) return true;

        NavigationSurface.For(Assets.CityNavigation.CarAgents)!.FindRoute(here, place, route, NavigationSurface.AllAreas);
        var corners = route.Corners.Select(corner => corner.Point.AtHeight(here.Y)).Append(place)
            .SkipWhile(corner => Vector3.Distance(corner, here) < LookAheadMetres).DefaultIfEmpty(place).ToList();
        var bearing = car.Transform.ToLocalPoint(corners[0]).Heading;
        var isBendNear = corners.Prepend(here).Zip(corners)
            .TakeWhile(leg => Vector3.Distance(leg.First, here) < car.Speed * BrakingMetresPerKmh)
            .Any(leg => Vector3.Angle(car.Transform.Forward, (leg.Second - leg.First).Flat) > SharpBendDegrees);
        var wanted = isBendNear ? MathF.Min(kmh, CorneringKmh) : kmh;

        SetKey(Key.W, car.Speed < wanted);
        SetKey(Key.S, car.Speed > wanted + 10f);
        SetKey(Key.A, bearing < -AimDegrees);
        SetKey(Key.D, bearing > AimDegrees);
        return false;
    }

    static (Vector3 Feet, Vector3 Middle) SpotBy(int car, int right, int ahead, float metres)
    {
        var seat = SeatOf(car);
        var body = seat.Transform.FindChild("Hull")!.Object.Get<BoxCollider>();
        var (half, centre) = (body.Size / 2, body.Centre);
        var outward = Vector3.Normalize(new Vector3(right, 0f, ahead));
        var edge = centre + new Vector3(right * half.X, 0f, ahead * half.Z);
        var feet = seat.Transform.ToWorldPoint((edge + outward * metres) with { Y = 0f });
        return (feet with { Y = seat.ExitPoint.Position.Y + FeetAboveGround }, seat.Transform.ToWorldPoint(centre));
    }

    internal static void Put(VehicleManager car, Vector3 position, float yaw, float kmh)
    {
        var body = car.Car.rigidbody;
        body.Halt();
        body.Transform.SetPose(position, Quaternion.FromYaw(yaw));
        body.Velocity = body.Transform.Forward * (kmh / VDM_CarController.KmhPerMetreASecond);
    }

    internal static void SetKey(Key key, bool isDown)
    {
        if (isDown == Keys.IsHeld(key)) return;

        if (isDown) Keys.Press(key);
        else Keys.Release(key);
    }
}
