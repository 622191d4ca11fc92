namespace Taldor.Player;

// The stack of parameter sets, and the changes of mode that follow from it.
public sealed partial class PlayerCamera
{
    private readonly LayersWithDefValue<CameraModderParamsBase> camTypeDict = new(new ThirdPersonCameraParams(), "Camera");

    // Working copies, so that the sets which belong to the systems' tuning are never written to.
    private readonly FirstPersonCameraParams currentFPModderParams = new();
    private ThirdPersonCameraParams currentTPModderParams = new();

    private FocusCameraParams? currentFocusModderParams;

    // The orbit as it was left, to come back to.
    private float lastHorizontalRot, lastVerticalRot;

    public bool IsOverridenWithKey(string id) => camTypeDict.Contains(id);

    /// <summary>Pushes a set under a key. The smallest priority number wins.</summary>
    public void OverrideCamera(CameraModderParamsBase parameters, short priority, string id)
    {
        if (camTypeDict.Contains(id))
        {
            World.Log.Information("Camera already overritten with this key (skipping camera override) :" + id);
            return;
        }

        var from = camTypeDict.LastValue;
        camTypeDict.Override(id, priority, parameters);
        if (camTypeDict.LastId == id)
            TransitTo(from, parameters);
    }

    public void ReleaseOverride(string id)
    {
        if (!camTypeDict.Contains(id))
        {
            World.Log.Information("No such key-id found, skipping Release camera... id: " + id);
            return;
        }

        var from = camTypeDict.LastValue;
        camTypeDict.Release(id);
        TransitTo(from, camTypeDict.LastValue);
    }

    /// <summary>Swaps the set under a key for another, keeping its priority and without a change of mode.</summary>
    public void ChangePointerOfCamModderWithID(CameraModderParamsBase newCamModderParam, string modifierID)
    {
        if (!camTypeDict.Contains(modifierID))
        {
            World.Log.Information("No such key-id found, skipping param change... id: " + modifierID);
            return;
        }

        camTypeDict.Modify(modifierID, newCamModderParam);
        Adopt(newCamModderParam);
    }

    /// <summary>How far up (x) and, as a negative angle, how far down (y) the view can pitch just now.</summary>
    public Vector2 GetVerticalLimitsMaxMin() =>
        defaultVerticalRotationLimitsMaxMin_TPS + currentTPModderParams.AddedVerticalRotationLimitsMaxMin_TPS;

    /// <summary>Starts copies of the given shakes; the caller's are left as they are.</summary>
    public void AddShakeCamera(CameraShaker? shakerPos, CameraShaker? shakerRot) => shakes.Add(shakerPos, shakerRot);

    private void TransitTo(CameraModderParamsBase from, CameraModderParamsBase toParams)
    {
        switch (from, toParams)
        {
            case (ThirdPersonCameraParams, ThirdPersonCameraParams orbit):
                FromTpToTp(orbit);
                break;
            case (ThirdPersonCameraParams, FirstPersonCameraParams eyes):
                FromTpToFp(eyes);
                break;
            case (ThirdPersonCameraParams, FocusCameraParams focus):
                FromTpToFocus(focus);
                break;
            case (FirstPersonCameraParams, ThirdPersonCameraParams orbit):
                FromFpToTp(orbit);
                break;
            case (FirstPersonCameraParams, FirstPersonCameraParams eyes):
                FromFpToFp(eyes);
                break;
            case (FocusCameraParams, ThirdPersonCameraParams orbit):
                FromFocusToTp(orbit);
                break;
            case (ThirdPersonCameraParams or FirstPersonCameraParams or FocusCameraParams, _):
                World.Log.Information("Camera transition doesnt exists");
                break;
        }
    }

    private void FromTpToTp(ThirdPersonCameraParams nextParams)
    {
        cameraType = CamType.ThirdPerson;
        Adopt(nextParams);
    }

    private void FromTpToFp(FirstPersonCameraParams nextParams) =>
        LeaveOrbit(CamType.ThirdPersonToFirstPersonTransition, nextParams);

    private void FromTpToFocus(FocusCameraParams nextParams) => LeaveOrbit(CamType.ThirdPersonToFocusTransition, nextParams);

    private void FromFpToTp(ThirdPersonCameraParams nextParams)
    {
        FromTpToTp(nextParams);
        (orbit.Yaw, orbit.Pitch) = (lastHorizontalRot, lastVerticalRot);
    }

    private void FromFpToFp(FirstPersonCameraParams nextParams) => FromTpToFp(nextParams);

    private void FromFocusToTp(ThirdPersonCameraParams nextParams) => FromFpToTp(nextParams);

    /// <summary>Makes a set the one that its mode works from.</summary>
    private void Adopt(CameraModderParamsBase parameters)
    {
        switch (parameters)
        {
            case ThirdPersonCameraParams orbit:
                currentTPModderParams.Reset();
                currentTPModderParams += orbit;
                break;
            case FirstPersonCameraParams:
                currentFPModderParams.Reset();
                break;
            case FocusCameraParams focus:
                currentFocusModderParams = focus;
                break;
        }
    }

    private void LeaveOrbit(CamType transition, CameraModderParamsBase nextParams)
    {
        cameraType = transition;
        Adopt(nextParams);
        (lastHorizontalRot, lastVerticalRot) = (HorizontalRotation, VerticalRotation);

        // The other modes move only the rig, so a camera that a wall has pushed forward takes the rig with it.
        Transform.Position = Cam.Transform.Position;
        Cam.Transform.LocalPosition = Vector3.Zero;
    }
}
