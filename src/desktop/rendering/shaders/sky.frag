#include air.glsl
in vec3 vSight;
flat in vec3 vTowardsSun;
flat in vec3 vClouds;
out vec4 oColour;

uniform sampler2D uImage; // clouds: r is their thickness, g and b its slope

void main()
{
    vec3 sight = normalize(vSight);
    float sunward = dot(sight, vTowardsSun);
    float up = max(sight.y, 0.0);
    float low = (1.0 - up) * (1.0 - up);
    vec3 air = haze(sunward);
    vec3 colour = mix(vZenith, air, low * low);

    // Squared distance from the sun's centre, which is near enough to the angle squared.
    float fromSun = 2.0 - 2.0 * sunward;
    float aura = 1.0 / (1.0 + fromSun * 30.0);
    float disc = 1.0 - smoothstep(0.0005, 0.0009, fromSun);
    colour = mix(colour, vSunTint * 1.08, aura * 0.9) + disc;

    vec3 cloud = texture(uImage, sight.xz / (up + 0.22) * 0.24 + vClouds.xy).rgb;
    float excess = cloud.r - (0.9 - 0.8 * vClouds.z);
    float cover = smoothstep(0.0, 0.1, excess) * smoothstep(0.01, 0.2, up) * step(0.001, vClouds.z);
    float sunlit = saturate(1.0 - excess * 1.7 - dot(cloud.gb - 0.5, vTowardsSun.xz) * 1.1);
    vec3 cloudColour = mix(mix(air, vZenith, 0.22) * 1.02, mix(air, vSunTint, 0.45) * 1.16, sunlit) + aura * 0.2;

    oColour = vec4(mix(colour, cloudColour, cover * 0.92), (disc + aura * aura * 0.2) * (1.0 - cover));
}
