namespace Orvane.UI;

/// <summary>The base of a list's cells. A cell is reused for many rows, and is handed each one's data in turn.</summary>
public abstract class UIItemView : Component
{
    private object? m_data;

    public object? Data
    {
        get => m_data;
        set => SetData(value);
    }

    /// <summary>Redraws the cell, even for the data that it has.</summary>
    public virtual void SetData(object? data)
    {
        if (!Equals(m_data, data))
            m_data = data;
        OnUpdate();
    }

    /// <summary>Runs once, when the cell is first active.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs after each assignment of data.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void UnInit() { }

    protected sealed override void OnCreate() => OnInit();

    protected sealed override void OnDestroy() => UnInit();
}
