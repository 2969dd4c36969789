namespace Quorvel.Mono;

/// <summary>The pace at which a free-roaming unit would look for a target. Units on a train aim through their attack instead.</summary>
public sealed class CharacterBrain : Component, IUpdate
{
    public Character m_Character = null!;

    internal Transform _transform = null!;

    private float _searchTimer;
    private float _searchInterval = 1;

    public Character? Target { get; set; }

    public void Activate() => Switch(true);

    public void Deactivate() => Switch(false);

    public void SearchTarget() => Target = null;

    /// <summary>For builders: takes the unit from this object.</summary>
    public void GetComps() => m_Character = Owner.Get<Character>();

    void IUpdate.Update()
    {
        if (_searchTimer > 0)
        {
            _searchTimer -= Time.Delta;
            return;
        }

        SearchTarget();
        _searchTimer = _searchInterval;
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        Enabled = false;
    }

    protected override void OnStart() =>
        _searchInterval = m_Character.IsFriendly() ? Constants.BRAIN_SEARCH_DELAY_FRIENDLY : Constants.BRAIN_SEARCH_DELAY;

    private void Switch(bool on)
    {
        Enabled = on;
        _searchTimer = 0;
        Target = null;
    }
}
