namespace AI.Core;

/// <summary>A machine of states named by <typeparamref name="T"/>.</summary>
public interface IStateController<T>
{
    Component owner { get; set; }

    BaseState<T> AddState(T name);

    void ChangeState(T id);

    void Update();
}
