/// <summary>Ways to stage a scene in a running town.</summary>
internal static class TownMoves
{
    extension(GameDriver game)
    {
        public ScreenControlCom Rig => Scene.Find<ScreenControlCom>()!;

        public List<BasePersonCom> Customers => game.Town.factory.activePersons;

        public RouterCom DoorOf(int shopId) => game.Town.routers.First(router => router.shop?.GetId() == shopId);

        /// <summary>Stops all arrivals and sends everyone to the pool. Nobody may have reached a queue yet.</summary>
        public void EmptyTown()
        {
            game.Town.autoRun = false;
            game.Customers.ToList().ForEach(game.Town.factory.DespawnNormalPerson);
        }

        /// <summary>A customer who has no plans, and stands until told otherwise.</summary>
        public BasePersonCom Bystander(Vector3 pos, ePersonComeFrom comeFrom = ePersonComeFrom.Ship)
        {
            var person = game.Town.AddPerson(pos, comeFrom);
            person.StopCurrentState();
            person.GetAgent().ClearPath();
            return person;
        }

        /// <summary>Plays until a condition holds, and answers how many seconds of real time that took.</summary>
        public double SecondsUntil(Func<bool> condition, double limit = 120)
        {
            var start = Clock.RealTime;
            game.RunUntil(condition, limit);
            return Clock.RealTime - start;
        }
    }
}
