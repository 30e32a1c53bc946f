namespace Kelmora;

/// <param name="stopTimeScale">True takes a hold on game time, false releases one.</param>
public delegate void TimeScaleStatusDelegate(bool stopTimeScale);
