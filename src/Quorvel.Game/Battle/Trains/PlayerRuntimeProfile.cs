namespace Quorvel.Mono;

/// <summary>One side's train: an engine, its wagons and the unit that rides on each.</summary>
public sealed class PlayerRuntimeProfile : Component
{
    private const float SmokeInterval = 8;
    private const float SlideDuration = 0.25f;
    private const float BlinkDuration = 0.3f;
    private const int BlinkCount = 3;

    /// <summary>The wagons from the engine back, each with a collider on <see cref="CollisionLayers.Cargo"/>.</summary>
    public required Transform[] m_Cargos;

    /// <summary>One a wagon, in the same order.</summary>
    public BlinkSprite[] m_CargoHolderSprites = null!;
    public ParticleEmitter m_ChooChooParticle = null!;
    public required string m_UnitSpawnSound;

    public Action<CharacterConfigData>? OnNewCharacterInsert;

    /// <summary>Raised after a placement that left no wagon free.</summary>
    public Action? OnCargoFilledUp;

    private PlayerProfileData _profileData = null!;

    // By wagon. A dead unit keeps its slot until the next preparation.
    private Character?[] _unitCharacters = [];

    public Transform TrainHead { get; set; } = null!;

    internal LineUp Units => new(_unitCharacters);

    private bool IsFriendly => _profileData.PlayerType == PlayerType.Player1;

    /// <summary>Takes a side's profile. A player who is new, or whose deck is empty, is given the default units.</summary>
    public void SetupProfile(PlayerProfileData data)
    {
        _profileData = data;
        if (IsFriendly && (!SettingsStore.Current.HasKey(SaveKeys.DefaultUnitsSet) || data.GetEquippedCharacters().Count == 0))
        {
            EquipDefaultUnits();
        }
    }

    public PlayerProfileData GetProfileData() => _profileData;

    /// <summary>Readies the train for a preparation: the dead leave, and the round's wagons are coupled on.</summary>
    public void SyncCargo()
    {
        CleanupDeadCharacters();
        int cargoCount = ProgressionManager.Instance.GetBattleInfo().GetCargoCount();
        for (int i = 0; i < m_Cargos.Length; i++)
        {
            bool isInUse = i < cargoCount;
            if (isInUse && IsFriendly && !m_Cargos[i].Owner.IsActive)
            {
                FxManager.Instance.PlayCargoSpawnParticle(m_Cargos[i].Position);
            }

            m_Cargos[i].SetActive(isInUse);
        }
    }

    /// <returns>False if the wagon is taken or not of this train, or no such unit could be had.</returns>
    public bool InsertNewUnit(Transform cargo, CharacterConfigData unit)
    {
        int index = Array.IndexOf(m_Cargos, cargo);
        if (index < 0 || _unitCharacters[index] is not null || !SpawnCharacter(cargo, unit, index))
        {
            return false;
        }

        OnNewCharacterInsert?.Invoke(unit);
        if (GetFreeCargoIndex() < 0)
        {
            OnCargoFilledUp?.Invoke();
        }

        return true;
    }

    public bool InsertNewUnit(int cargoIndex, CharacterConfigData unit) => InsertNewUnit(m_Cargos[cargoIndex], unit);

    /// <summary>Gives each free wagon the card of the same index, whether that has been played or not.</summary>
    public void FillUpEmptyCargosWithIfNeeded(CharacterConfigData?[] currentCards) => FillFreeCargos(currentCards.ElementAtOrDefault);

    /// <summary>Moves a unit to another wagon of this train; a unit that stands there takes its old one.</summary>
    public bool TrySwap(Character swapCharacter, Transform cargoTouch)
    {
        int from = swapCharacter.GetCargoIndex();
        int to = Array.IndexOf(m_Cargos, cargoTouch);
        if (to < 0 || to == from)
        {
            return false;
        }

        var other = _unitCharacters[to];
        if (other is not null)
        {
            SyncCargoWithCharacter(other, from, clearIndex: false);
        }

        SyncCargoWithCharacter(swapCharacter, to, clearIndex: other is null);
        return true;
    }

    /// <summary>The first wagon that is coupled on and empty, or -1.</summary>
    public int GetFreeCargoIndex()
    {
        for (int i = 0; i < _unitCharacters.Length; i++)
        {
            if (_unitCharacters[i] is null && m_Cargos[i].Owner.IsActive)
            {
                return i;
            }
        }

        return -1;
    }

    public Transform GetCargoByIndex(int index) => m_Cargos[index];

    public Character? GetUnitByCargo(Transform cargo) => Array.IndexOf(m_Cargos, cargo) is >= 0 and var index ? _unitCharacters[index] : null;

    /// <summary>A new list of the units on the wagons, dead ones included, in wagon order.</summary>
    public List<Character> GetAllUnits() => [.. _unitCharacters.OfType<Character>()];

    public void BlinkCargo(int index) => m_CargoHolderSprites[index].Blink(BlinkDuration, BlinkCount);

    /// <summary>For scene builders: takes the child named "TrainHead...", and the holder sprites and first particle effect below the train.</summary>
    public void GetComps()
    {
        TrainHead = Transform.Children.ToArray().First(child => child.Owner.Name.StartsWith("trainhead", StringComparison.OrdinalIgnoreCase));
        m_CargoHolderSprites = [.. Owner.FindAllBelow<BlinkSprite>(includeInactive: true)];
        m_ChooChooParticle = Owner.GetBelow<ParticleEmitter>();
    }

    /// <summary>Fills the free wagons in order with the unit chosen for each index, until a choice or a placement fails.</summary>
    internal void FillFreeCargos(Func<int, CharacterConfigData?> chooseUnit)
    {
        for (int index = GetFreeCargoIndex(); index >= 0; index = GetFreeCargoIndex())
        {
            if (chooseUnit(index) is not { } unit || !InsertNewUnit(index, unit))
            {
                return;
            }
        }
    }

    protected override void OnStart()
    {
        _unitCharacters = new Character?[m_Cargos.Length];
        PlayChooChooParticle();
        CombatManager.Instance.OnCombatStart += OnCombatStart;
        CombatManager.Instance.OnCombatEnd += OnCombatEnd;
    }

    protected override void OnDestroy()
    {
        CombatManager.Instance?.OnCombatStart -= OnCombatStart;
        CombatManager.Instance?.OnCombatEnd -= OnCombatEnd;
    }

    private void EquipDefaultUnits()
    {
        foreach (var unit in _profileData.GetAllCharacterConfigs().Where(unit => unit.IsDefaultUnit))
        {
            var progress = _profileData.GetUpgradeData(unit);
            progress.IsEquipped = true;
            progress.SaveData();
        }

        SettingsStore.Current.SetInt(SaveKeys.DefaultUnitsSet, 1);
    }

    public bool SpawnCharacter(Transform cargo, CharacterConfigData unit, int index)
    {
        if (CharacterSpawner.GetCharacter(unit) is not { } character)
        {
            return false;
        }

        character.SetActive(true);
        character.Transform.SetParent(cargo);
        character.Transform.FaceOtherTrain(IsFriendly);
        character.Transform.LocalPosition = Vector3.Zero;
        character.SetInitialValues(IsFriendly, index);
        _unitCharacters[index] = character;
        FxManager.Instance.PlayUnitSpawnParticle(cargo.Position);
        AudioManager.Play(m_UnitSpawnSound);
        return true;
    }

    public void CleanupDeadCharacters()
    {
        for (int i = 0; i < _unitCharacters.Length; i++)
        {
            if (_unitCharacters[i] is not { } unit)
            {
                continue;
            }

            if (unit.CharacterHealth.IsAlive)
            {
                unit.CharacterAttack.StopAttacking();
                continue;
            }

            FxManager.Instance.PlayPoofParticle(unit.Transform.Position);
            unit.CleanUpCharacter();
            _unitCharacters[i] = null;
        }
    }

    public void SyncCargoWithCharacter(Character character, int cargoIndex, bool clearIndex)
    {
        int oldIndex = character.GetCargoIndex();
        character.SyncIndex(cargoIndex);
        character.Transform.StopTweens();
        character.Transform.SetParent(m_Cargos[cargoIndex], keepWorldPose: true);
        character.Transform.TweenLocalPosition(Vector3.Zero, SlideDuration, Ease.InOutSine);
        _unitCharacters[cargoIndex] = character;
        if (clearIndex && oldIndex >= 0)
        {
            _unitCharacters[oldIndex] = null;
        }
    }

    public void PlayChooChooParticle() =>
        Sequence.Begin(this)
            .Wait(SmokeInterval)
            .Call(m_ChooChooParticle.Stop)
            .Call(m_ChooChooParticle.Play)
            .Repeat();

    private void OnCombatStart()
    {
        m_ChooChooParticle.Play();
        foreach (var unit in _unitCharacters)
        {
            unit?.Activate();
        }
    }

    private void OnCombatEnd() => m_ChooChooParticle.Play();
}
