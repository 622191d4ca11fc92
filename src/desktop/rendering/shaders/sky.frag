in vec2 vUv;
out vec4 oColour;

uniform vec3 uRight; // to the edges of the picture, at one unit ahead
uniform vec3 uUp;
uniform vec3 uForward;
uniform sampler2D uImage; // clouds: r is their thickness, g and b its slope
uniform float uClouds;
uniform vec2 uDrift;

void main()
{
    vec2 offset = vUv * 2.0 - 1.0;
    vec3 sight = normalize(uForward + uRight * offset.x + uUp * offset.y);
    float up = max(sight.y, 0.0);
    float low = (1.0 - up) * (1.0 - up);
    vec3 air = haze(sight);
    vec3 colour = mix(uZenith, air, low * low);

    // Squared distance from the sun's centre, which is near enough to the angle squared.
    float fromSun = 2.0 - 2.0 * dot(sight, uTowardsSun);
    float aura = 1.0 / (1.0 + fromSun * 30.0);
    float disc = 1.0 - smoothstep(0.0005, 0.0009, fromSun);
    colour = mix(colour, uSunTint * 1.08, aura * 0.9) + disc;

    vec3 cloud = texture(uImage, sight.xz / (up + 0.22) * 0.24 + uDrift).rgb;
    float excess = cloud.r - (0.9 - 0.8 * uClouds);
    float cover = smoothstep(0.0, 0.1, excess) * smoothstep(0.01, 0.2, up) * step(0.001, uClouds);
    float sunlit = saturate(1.0 - excess * 1.7 - dot(cloud.gb - 0.5, uTowardsSun.xz) * 1.1);
    vec3 cloudColour = mix(mix(air, uZenith, 0.22) * 1.02, mix(air, uSunTint, 0.45) * 1.16, sunlit) + aura * 0.2;

    oColour = vec4(mix(colour, cloudColour, cover * 0.92), (disc + aura * aura * 0.2) * (1.0 - cover));
}
