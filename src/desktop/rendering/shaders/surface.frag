#include fours.glsl
#include surface.glsl
out vec4 oColour;

uniform sampler2D uImage;
uniform sampler2DArray uPatterns;
uniform sampler2DShadow uSceneryShadow;
uniform sampler2DShadow uFigureShadow;
uniform sampler2D uHeights;
uniform int uLampCount;

const vec3 GLASS = vec3(0.10, 0.16, 0.23);
const vec3 ROOM_LIGHT = vec3(1.0, 0.62, 0.25);

// 1 well inside a map, fading to 0 at its rim, so that nothing it holds ends in a hard line.
float within(vec2 place)
{
    vec2 reach = abs(place - 0.5);
    return saturate((0.5 - max(reach.x, reach.y)) * 25.0);
}

#ifdef THRIFTY
float sunAround(sampler2DShadow map, vec3 place, float texel)
{
    // Two samples for the price of one: each of a pair of pixels takes one, and both use the mean.
    float side = cornerOfFour().x, lit = texture(map, place + vec3(0.36, 0.4, 0.0) * (side * texel));
    return saturate(lit - 0.5 * side * dFdx(lit));
}
#else
#ifdef STILL
const int SHADOW_SAMPLES = 4;
#else
const int SHADOW_SAMPLES = 8;
#endif

float sunAround(sampler2DShadow map, vec3 place, float texel)
{
    float lit = 0.0;
    for (int i = 0; i < SHADOW_SAMPLES; i++)
    {
        // A sunflower spiral covers the disc evenly with any number of samples, and is wider for more.
        float turn = 0.8 + 2.4 * float(i), radius = 0.55 * sqrt(float(i) + 0.5);
        lit += texture(map, place + vec3(cos(turn), sin(turn), 0.0) * (radius * texel));
    }
    return lit / float(SHADOW_SAMPLES);
}
#endif

float sunThrough(sampler2DShadow map, vec3 place)
{
    return mix(1.0, sunAround(map, place, 1.0 / float(textureSize(map, 0).x)), within(place.xy));
}

// How much sky the scenery leaves open: less in corners, at the feet of walls and under roofs.
float openness(vec3 normal)
{
    // A wall looks further out the higher up it is, so only its foot darkens.
    float height = vAmbient.w, reach = 0.1 + 0.7 * clamp(height, 0.0, 2.5) * (1.0 - abs(normal.y));
    vec2 place = vOnHeights.xy + vOnHeights.zw * reach;
    vec2 heights = texture(uHeights, place).xy * HIGHEST_SHELTER; // mean and deviation
    float variance = heights.y * heights.y + 0.08;
    float rise = max(heights.x - height - normal.y * reach, 0.0);
    float open = variance / (variance + rise * rise);
    return mix(1.0, 0.4 + 0.6 * open * open, within(place));
}

vec3 lampLight(vec4 way, vec4 light, vec3 normal)
{
    float squared = dot(way.xyz, way.xyz) + 1e-6;
    way *= inversesqrt(squared);
    float fade = saturate(1.0 - squared) / (1.0 + 6.0 * squared), beam = saturate(way.w - light.w);
    return light.rgb * (fade * beam * beam * saturate(dot(normal, way.xyz) * 0.75 + 0.25));
}

vec3 allLampLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
#ifdef THRIFTY
    // Every lamp, lit or not: in software a loop that cannot be unrolled costs more than all the rest together.
    for (int lamp = 0; lamp < MOST_LAMPS; lamp++)
        sum += lampLight(vWaysToLamps[lamp], vLightsOfLamps[lamp], normal);
#else
    for (int lamp = 0; lamp < MOST_LAMPS && lamp < uLampCount; lamp++)
        sum += lampLight(wayToLamp(lamp, vPosition), lightOfLamp(lamp), normal);
#endif
    return sum;
}

vec3 shade(vec3 albedo, float gloss, vec3 sight, float sunward)
{
    vec4 turned = vNormal * inversesqrt(dot(vNormal.xyz, vNormal.xyz) + 1e-6);
    vec3 normal = turned.xyz;
    float facing = turned.w, head = -dot(sight, normal);
    float sun = sunThrough(uSceneryShadow, vOnSceneryShadow) * sunThrough(uFigureShadow, vOnFigureShadow);
    float open = openness(normal);

    vec3 ambient = vAmbient.rgb;
#ifndef SCENERY
    // Whatever moves gets a soft light from over the viewer's shoulder, so that it keeps its form and colour in shadow.
    float filled = saturate(dot(normal, normalize(vec3(sight.z, 0.9, -sight.x) * 0.8 - sight)));
    ambient += vFillLight * filled * filled * (1.0 - 0.7 * sun * saturate(facing * 2.0));
#endif
    vec3 light = ambient * open + vSunLight * (saturate(facing) * sun * (0.5 + 0.5 * open)) + allLampLight(normal);

    // The normal against the direction halfway between sun and eye; then a curve much like a high power, but cheaper.
    float halfway = saturate((facing + head) * inversesqrt(max(2.0 - 2.0 * sunward, 1e-4)));
    float glint = saturate(1.0 - (1.0 - halfway) * (12.0 + 110.0 * gloss * gloss) / 4.5);
    glint *= glint;
    glint *= glint * sun * saturate(facing * 6.0) * (0.015 + 0.5 * gloss * gloss);

    float mirroredRise = sight.y + 2.0 * head * normal.y, grazing = 1.0 - saturate(head);
    vec3 sky = toLinear(mix(vHorizon, vZenith, saturate(mirroredRise * 1.4))) * saturate(0.75 + mirroredRise * 1.5);
    float reflectance = gloss * gloss * (0.1 + 0.5 * grazing * grazing * grazing) * open;
    return mix(albedo * light, sky, reflectance) + vSunLight * glint;
}

// True to the palette up to the middle tones, then a long shoulder in place of clipping.
vec3 toneMap(vec3 light)
{
    vec3 squared = light * light;
    return light * inversesqrt(sqrt(1.0 + squared * squared));
}

void main()
{
    float depth = length(vSight.xyz);
    vec3 sight = vSight.xyz / depth;
    float sunward = vSight.w / depth;

    vec4 colour = vColour;
    float glow = vSurface.x, gloss = vSurface.y;
    vec3 emitted = vec3(0.0);
#ifdef TEXTURED
    vec4 texel = texture(uImage, vUv);
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    vec3 pattern = texture(uPatterns, vec3(vUv, vSurface.z)).rgb; // half the brightness, glass, lit room
    colour.rgb = mix(colour.rgb, GLASS, pattern.g) * pattern.r * 2.0;
    gloss = max(gloss, pattern.g);
    emitted = ROOM_LIGHT * pattern.b;
#endif

    vec3 albedo = toLinear(colour.rgb);
    emitted += albedo * glow;

    // What is far brighter than the screen can show burns towards white.
    emitted += 0.05 * luma(albedo) * max(glow - 1.0, 0.0);
    vec3 lit = toScreen(toneMap(shade(albedo, gloss, sight, sunward) * (1.0 - 0.7 * saturate(glow)) + emitted));
    vec3 shown = uUnlit == 1 ? colour.rgb : lit;

    float clear = exp2(-depth * (0.6 + 0.4 * depth));
    float halo = saturate(glow * 0.33 - 0.15) * clear;
    if (uBlending == ADDITIVE)
        oColour = vec4(shown * clear, 0.3 + halo) * colour.a;
    else if (uBlending == OPAQUE)
        oColour = vec4(mix(haze(sunward), shown, clear), halo);
    else
        oColour = vec4(mix(haze(sunward), shown, clear), 1.0) * colour.a;
}
