/// <summary>The town's pool of customers. One who has left keeps their look and comes back in turn.</summary>
public sealed class PersonFactory : Component
{
    public SceneObject personPrefab = null!;

    /// <summary>The looks that a new customer can have.</summary>
    public List<SceneObject> normalPersonPrefabs = [];

    public readonly List<BasePersonCom> activePersons = [];
    public readonly List<BasePersonCom> inactivePersons = [];

    public BasePersonCom SpawnNormalPerson(Vector3 pos)
    {
        var person = inactivePersons.Count > 0 ? Reuse(pos) : Create(pos);
        activePersons.Add(person);
        return person;
    }

    public void DespawnNormalPerson(BasePersonCom p)
    {
        // Listed twice, one customer would be handed out as two.
        if (activePersons.Remove(p))
            inactivePersons.Add(p);
        p.Owner.IsActive = false;
    }

    public int GetActivePersonNumOfType(ePersonComeFrom comefrom) =>
        activePersons.Count(person => person.comeFrom == comefrom);

    public void SortPersonsFromNearToFar(Vector3 pos) =>
        activePersons.Sort((a, b) => Vector3.Distance(a.Position, pos).CompareTo(Vector3.Distance(b.Position, pos)));

    private BasePersonCom Reuse(Vector3 pos)
    {
        var person = inactivePersons[0];
        person.Position = pos;
        person.Owner.IsActive = true;
        person.Reset();
        inactivePersons.RemoveAt(0);
        return person;
    }

    private BasePersonCom Create(Vector3 pos)
    {
        var look = RandomUtils.GetRand(normalPersonPrefabs).CopyAsTemplate();
        var person = personPrefab.Copy(pos, Quaternion.Identity).Require<BasePersonCom>();
        person.AddMesh(look);
        return person;
    }
}
